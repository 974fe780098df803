using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class FrameOrderTests
{
    /// <summary>On its first update it asks for scene 1 and leaves a routine, a delayed call and a tween running.</summary>
    private sealed class Setup(List<string> calls) : Component
    {
        private bool _done;

        protected internal override void OnUpdate()
        {
            if (_done) return;
            _done = true;
            World.LoadScene(1);
            StartRoutine(NextFrame());
            Invoke(Delayed, 0.01f);
            Tweens.FloatTo(Owner, static () => 0f, _ => calls.Add("tween"), 1f, 10f);
        }

        private IEnumerator NextFrame()
        {
            yield return null;
            calls.Add("routine");
        }

        private void Delayed() => calls.Add("delayed");
    }

    /// <summary>A microphone that only notes when the frame ticks it.</summary>
    private sealed class TickSpy(List<string> calls) : IMicrophone
    {
        public IReadOnlyList<string> Devices => [];
        public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency) => null;
        public int GetPosition(string? device) => 0;
        public bool IsRecording(string? device) => false;
        public void End(string? device) { }
        public void Tick(float unscaledDeltaTime) => calls.Add("audio");
        public void Dispose() { }
    }

    [Fact]
    public void A_frame_runs_load_start_pointer_adverts_audio_fixed_update_timers_late_removals_then_commit()
    {
        var t = new TestWorld(recordCommits: true);
        // The advert network is made before the UI, so an order by first use would pump adverts before the pointer.
        var ad = new InterstitialAd(t.World.Ads, "test/frame");
        ad.Opening += () => t.Calls.Add("advert opening");
        ad.Load(new AdRequest());
        while (!ad.IsLoaded) t.World.Tick(0.02f);
        t.World.Microphone = new TickSpy(t.Calls);
        t.Scene(0, w =>
        {
            var keeper = w.CreateObject("Keeper");
            keeper.KeepAcrossLoads();
            keeper.AddComponent(new Setup(t.Calls));
            // Kept, so that the click of the frame that loads scene 1 still finds it: the load comes first.
            var canvas = UiBuilder.Canvas(w, "Canvas").Owner;
            canvas.KeepAcrossLoads();
            var face = UiBuilder.Image(w, "Show", canvas.Transform, new(640, 360), new(200, 80));
            UiBuilder.Button(face, () => { t.Calls.Add("click"); ad.Show(); });
        });
        t.Scene(1, w =>
        {
            t.Calls.Add("load");
            t.Record(w.CreateObject("Ball")).WhenUpdated = r => r.Owner.Remove();
        });
        t.World.LoadSceneNow(0);
        Frame(t, pointerHeld: true);
        t.Calls.Clear();

        Frame(t, pointerHeld: false);

        Assert.Equal(new[]
        {
            "load", "Ball.create", "Ball.enabled", "Ball.start", "click", "advert opening", "audio", "Ball.fixed",
            "Ball.update", "routine", "delayed", "tween", "Ball.late", "Ball.disabled", "Ball.removed", "commit",
        }, t.Calls);
    }

    /// <summary>One frame of a fixed step's length, the pointer at the button in the middle of the screen.</summary>
    private static void Frame(TestWorld t, bool pointerHeld)
    {
        t.Stepper.Input.PointerHeld = pointerHeld;
        t.Stepper.Input.Apply(t.World.Input, Canvas.ReferenceSize);
        t.World.Tick(0.02f);
    }
}
