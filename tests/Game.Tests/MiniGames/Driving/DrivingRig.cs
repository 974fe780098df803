using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Driving;

/// <summary>The driving scene in a test host, with the car settled on its wheels at the start line.</summary>
internal sealed class DrivingRig
{
    public DrivingRig(AdFillMode ads = AdFillMode.Never)
    {
        Host = new GameTestHost(ads: ads);
        Host.LoadScene(DrivingScene.BuildIndex);
        Host.RunFor(0.5);
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public FrameStepper Stepper => Host.Stepper;
    public SceneObject Car => Host.Object(DrivingSceneCar.Name);
    public Rigidbody Body => Car.GetComponent<Rigidbody>()!;
    public TavoRiding Riding => Car.GetComponent<TavoRiding>()!;
    public UISlider FuelSlider => Host.Object(DrivingSceneHud.FuelSliderName).GetComponent<UISlider>()!;
    public float Fuel => FuelSlider.Value;
    /// <summary>How far down the road the car has come.</summary>
    public float Distance => -Car.Transform.Position.X;
    public bool Ended => World.Ui.FindVisible(MiniGameUiEndPanel.EndPanelName) is not null;
    public string FinalText => Host.Label(MiniGameUiEndPanel.FinalTextName).Text;
    public int Money => Host.Store.GetInt("Money");

    /// <summary>Empties the tank at the next fuel step and returns the game time at which it reads empty.</summary>
    public double DrainTank()
    {
        FuelSlider.Value = 0.001f;
        for (int i = 0; i < 60 && Fuel > 0f; i++) Host.Step();
        Assert.Equal(0f, Fuel);
        return World.Time.Time;
    }

    /// <summary>Steps until the run ends; the game time of the end, or null.</summary>
    public double? RunUntilEnded(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            if (Ended) return World.Time.Time;
            Host.Step();
        }
        return Ended ? World.Time.Time : null;
    }

    /// <summary>Moves the nearest pick-up of this kind onto the car, as driving through it would.</summary>
    public SceneObject BringPickup(string name)
    {
        SceneObject? nearest = null;
        foreach (var child in Host.Object("Pickups").Transform.Children)
            if (child.Owner.Name == name && (nearest is null || child.Position.X > nearest.Transform.Position.X)) nearest = child.Owner;
        nearest!.Transform.Position = Car.Transform.Position + new Vector3(0, 0.3f, 0);
        return nearest;
    }

    /// <summary>Turns the car onto its back in the air above the road, so that the driver lands head first.</summary>
    public void TipOver()
    {
        var t = Car.Transform;
        t.Position += new Vector3(0, 1.8f, 0);
        t.Rotation = Quaternion.Concatenate(t.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI));
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }
}
