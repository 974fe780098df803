/*
 * Checks the finish line by itself, with a bare trigger box and one runner placed in the flight
 * scene instead of a full race. The runner is first left short of the line and then moved onto it,
 * and the score, text, stopped time and payout are read afterwards.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Tests.MiniGames.Flight;

namespace PawHouse.Game.Tests.MiniGames.Runner;

public class FinishLineTests
{
    /// <summary>
    /// A bare marker: having an IRunnerPlayer component is all that sets the player's runner apart
    /// from a rival here.
    /// </summary>
    private sealed class RacePlayer : Component, IRunnerPlayer;

    [Theory]
    [InlineData(true, false, 40, "Victory!")]
    [InlineData(true, true, 80, "Victory!")]
    [InlineData(false, false, 0, "终点")]
    public void The_first_runner_over_the_line_ends_the_race_and_only_the_players_own_pays_forty_points(
        bool player, bool mango, int points, string text)
    {
        // The flight's controller and end panel stand in for the race's.
        var rig = new FlightRig(gapHeight: FlightRig.HighGap);
        var world = rig.World;
        // A bonus that lasts five more hours by the host's clock doubles the forty points to
        // eighty.
        if (mango) rig.Store.SetText("MangoBonusTime", StoredTime.FormatDateTime(rig.Host.Clock.Now.AddHours(5)));
        var label = UiKit.Label(world, "FinishText", rig.Host.Object(MiniGameUi.ScoreTextName).Transform.Parent!, new Vector2(640, 300),
            new Vector2(300, 60), "终点", 40);
        var line = world.CreateObject("FinishLine");
        // Twenty units up, far from the flyer and the pipes, so nothing in the borrowed scene
        // touches the line.
        line.Transform.LocalPosition = new Vector3(0, 20, 0);
        line.AddComponent<BoxCollider>().IsTrigger = true;
        line.AddComponent(new finish { m_Text = label });
        var runner = world.CreateObject("Runner");
        runner.Transform.LocalPosition = new Vector3(-3, 20, 0);
        // Kinematic, so the runner stays where it is put and does not fall away from the line.
        runner.AddComponent<Rigidbody>().IsKinematic = true;
        runner.AddComponent<SphereCollider>().Radius = 0.3f;
        if (player) runner.AddComponent<RacePlayer>();
        rig.Host.Step(3);
        // With a radius of 0.3 and three units to go, the runner must not have set off the line
        // yet.
        Assert.Equal(1f, world.Time.TimeScale);

        runner.Transform.LocalPosition = new Vector3(0, 20, 0);
        rig.Host.Step(3);

        Assert.Equal(points, Score.ScoreValue);
        Assert.Equal(text, label.Text);
        Assert.Equal(0f, world.Time.TimeScale);
        Assert.True(rig.Ended);
        // The payout is twice the score: 80 points pay 160, and a rival's win pays nothing.
        Assert.Equal($"{points}\n{points * 2}<sprite index=22>", rig.FinalText);
    }
}
