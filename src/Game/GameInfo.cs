namespace PawHouse.Game; internal static class GameInfo { }
