using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Marks the player's own runner, so the finish line tells a win from the bot's arrival.</summary>
public interface IRunnerPlayer;

// The finish line keeps the name the race's documents give it.
#pragma warning disable CS8981
/// <summary>The runner race's finish line: a win pays forty points; any arrival ends the race.</summary>
public sealed class finish : Component
{
    internal const string VictoryText = "Victory!";
    private const int WinPoints = 40;

    internal UILabel m_Text = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        var arrived = other.AttachedRigidbody?.Owner ?? other.Owner;
        if (arrived.GetComponent<IRunnerPlayer>() is not null)
        {
            for (int i = 0; i < WinPoints; i++) Score.AddScore();
            m_Text.Text = VictoryText;
        }
        Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
    }
}
#pragma warning restore CS8981
