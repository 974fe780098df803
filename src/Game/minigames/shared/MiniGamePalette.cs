using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The colours every mini game's screens share: the score's back, the end panel, the leaderboard and the advert icon.</summary>
public static class MiniGamePalette
{
    public static readonly Color ScoreBack = Color.White.WithAlpha(0.35f);

    // The end panel
    public static readonly Color EndBackdrop = new(0.1f, 0.06f, 0.12f, 0.55f);
    public static readonly Color EndRibbon = Color.FromHex("#FF7F5C");
    public static readonly Color EndRibbonLip = Color.FromHex("#C9573F");
    public static readonly Color EndTitleOutline = Color.FromHex("#B4472F");

    // The leaderboard
    public static readonly Color LeaderboardBackdrop = new(0.1f, 0.06f, 0.12f, 0.6f);
    public static readonly Color CurrentRow = Color.FromHex("#FFE29A");

    // The "watch an advert" icon
    public static readonly Color AdvertIconEdge = Color.FromHex("#2F7A2A");
    public static readonly Color AdvertIconPlay = Color.FromHex("#4DB548");
}
