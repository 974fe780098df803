namespace PawHouse.Engine;

/// <summary>How the advert stand-in answers a load: every advert fills, none fills, or every load fails.</summary>
public enum AdFillMode { Always, Never, Fail }

/// <summary>The fill mode the host chose (from --ads), put into the world's services for the advert stand-in.</summary>
public sealed record AdFillSetting(AdFillMode Mode)
{
    public static readonly AdFillSetting Default = new(AdFillMode.Always);
}
