using PawHouse.Game.Pet.Shop;

namespace PawHouse.Game.Services;

public sealed partial class Advertising
{
    /// <summary>
    /// Where an earned reward goes, by its exact (case-sensitive) reward type; the first matching row wins. Every row
    /// is filled once per run by <see cref="GameWiring"/> with a call on the current scene's single instance when there
    /// is one; a row whose owner is not in the game yet only logs. An empty row, and any other type, pays nothing.
    /// </summary>
    public static class RewardTargets
    {
        public const string Survive = "Survive";
        public const string DoubleCoins = "DoubleCoins";
        public const string Bag = "Bag";
        public const string ShopCoinsBonus = "ShopCoinsBonus";
        public const string NotEnoughtMoney = "NotEnoughtMoney";

        private static readonly string[] Types = [Survive, DoubleCoins, Bag, ShopCoinsBonus, NotEnoughtMoney];
        private static readonly Action?[] Rows = new Action?[Types.Length];

        /// <summary>Fills the row of one of the five reward types; null empties it.</summary>
        public static void Set(string type, Action? target)
        {
            int row = IndexOf(type);
            if (row < 0) throw new ArgumentException($"\"{type}\" is not a reward type.", nameof(type));
            Rows[row] = target;
        }

        internal static Action? Find(string type) => IndexOf(type) is var row and >= 0 ? Rows[row] : null;

        internal static void Dispatch(string type) => Find(type)?.Invoke();

        private static int IndexOf(string type)
        {
            for (int i = 0; i < Types.Length; i++)
                if (string.Equals(Types[i], type, StringComparison.Ordinal)) return i;
            return -1;
        }
    }
}
