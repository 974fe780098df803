using PawHouse.Engine;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>A mini game as a task names it: its name in the description and its picture on the task's row.</summary>
public sealed record MiniGameAsset(string Name, Picture Image);
