using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>
/// The one-day mango bonus. Its only state is the stored moment it ends; it ends by itself when that passes.
/// While it runs, mini-game points count twice and the mango cannot be picked up.
/// </summary>
public static class MangoBonus
{
    public const string StoredKey = "MangoBonusTime";

    public static bool IsBonusActive(World world)
    {
        var store = world.Store;
        if (!store.HasKey(StoredKey)) return false;
        // The game never writes an unreadable moment; one edited by hand counts as no bonus.
        if (!StoredTime.TryParseDateTime(store.GetText(StoredKey), out var end)) return false;
        return (end - world.Clock.Now).TotalHours > 0;
    }

    /// <summary>Whole hours left, a half going to the even neighbour (23.5 shows 24, 22.5 shows 22).</summary>
    public static int LeftHours(World world)
    {
        StoredTime.TryParseDateTime(world.Store.GetText(StoredKey), out var end);
        float hours = (float)(end - world.Clock.Now).TotalHours;
        return (int)MathF.Round(hours, MidpointRounding.ToEven);
    }

    public static void ActivateBonus(World world) =>
        world.Store.SetText(StoredKey, StoredTime.FormatDateTime(world.Clock.Now.AddDays(1)));
}
