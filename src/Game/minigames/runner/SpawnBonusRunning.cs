using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The player's bonuses from the mystery boxes: a speed boost, or a banana or a newspaper thrown into the bot's
/// lane 15 units ahead of the player. One bonus button shows at a time, until the next box brings another.
/// </summary>
public sealed class SpawnBonusRunning : Component
{
    private const float ThrowAhead = 15f;
    private const float BananaHeight = 0.613f;
    private const float PaperHeight = 2.65f;

    public static SpawnBonusRunning? Instance;

    internal Template _banana = null!;
    internal Template _paper = null!;
    internal Transform _player = null!;
    internal Transform _enemy = null!;
    private Runner _runner = null!;
    internal UIButton _water = null!;
    internal UIButton _bananabtn = null!;
    internal UIButton _paperbtn = null!;

    protected override void OnCreate()
    {
        Instance = this;
        _water.AddListener(SpeedUp);
        _bananabtn.AddListener(SpawnBanana);
        _paperbtn.AddListener(SpawnPaper);
    }

    protected override void OnStart() => _runner = _player.Owner.GetComponent<Runner>()!;

    public static void SpeedUp() => Instance!._runner.Boost();

    public static void SpawnBanana()
    {
        var self = Instance!;
        var banana = self.World.Spawn(self._banana);
        banana.Transform.Position = self.AheadInEnemyLane(BananaHeight);
    }

    public static void SpawnPaper()
    {
        var self = Instance!;
        var paper = self.World.Spawn(self._paper);
        paper.Transform.Position = self.AheadInEnemyLane(PaperHeight);
        paper.Transform.Rotation = self._paperbtn.Transform.Rotation;
    }

    public static void AddBonus() => Instance!.ShowButton(Instance.World.Random.Range(0, 3));

    /// <summary>0 the boost, 1 the banana, 2 the newspaper; the other two hide.</summary>
    public void ShowButton(int id)
    {
        _water.Owner.SetActive(id == 0);
        _bananabtn.Owner.SetActive(id == 1);
        _paperbtn.Owner.SetActive(id == 2);
    }

    private Vector3 AheadInEnemyLane(float height) =>
        new(_player.Position.X + ThrowAhead * _player.Forward.X, height, _enemy.Position.Z);
}
