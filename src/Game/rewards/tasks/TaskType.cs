namespace PawHouse.Game.Rewards.Tasks;

/// <summary>Which feeding events count for a daily task.</summary>
public enum TaskType { Food = 0, MiniGame = 1 }
