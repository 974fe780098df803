using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>Shuffles a list in place: Fisher–Yates from the end, with the world's dice so a seeded run repeats.</summary>
public static class ShuffleList
{
    public static void Shuffle<T>(IList<T> values, GameRandom random)
    {
        for (int k = values.Count - 1; k >= 1; k--)
        {
            int j = random.Range(0, k + 1);
            (values[j], values[k]) = (values[k], values[j]);
        }
    }
}
