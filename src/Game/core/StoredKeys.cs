namespace PawHouse.Game.Core;

/// <summary>The literal keys and key parts of the settings store that the core economy uses.</summary>
public static class StoredKeys
{
    public const string Money = "Money";
    public const string Crystals = "Crystals";
    /// <summary>The happiness bar's object name, and so its stored value; every mini-game end writes 1 here.</summary>
    public const string StatBar = "StatBar";
    public const string DaySuffix = "_day";
    public const string HourSuffix = "_hour";
}
