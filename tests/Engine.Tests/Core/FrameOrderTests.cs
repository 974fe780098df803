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

    [Fact]
    public void A_frame_runs_input_load_start_fixed_update_timers_late_removals_then_commit()
    {
        var t = new TestWorld(recordCommits: true);
        t.Scene(0, w =>
        {
            var keeper = w.CreateObject("Keeper");
            keeper.KeepAcrossLoads();
            keeper.AddComponent(new Setup(t.Calls));
        });
        t.Scene(1, w =>
        {
            t.Calls.Add("load");
            t.Record(w.CreateObject("Ball")).WhenUpdated = r => r.Owner.Remove();
        });
        t.World.InputReady += () => t.Calls.Add("input");
        t.World.LoadSceneNow(0);
        t.World.Tick(0.02f);
        t.Calls.Clear();

        t.World.Tick(0.02f);

        Assert.Equal(new[]
        {
            "input", "load", "Ball.create", "Ball.enabled", "Ball.start", "Ball.fixed", "Ball.update",
            "routine", "delayed", "tween", "Ball.late", "Ball.disabled", "Ball.removed", "commit",
        }, t.Calls);
    }
}
