/*
 * Checks the painted icons of the game by looking at their pixels. Six named icons are tested for
 * shape and soft edges, two of them for colour and for their place as inline label sprites. A
 * final test finds the lazily painted pictures by reflection, so a new static icon field is
 * covered without being listed here.
 */
using System.Reflection;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Kit;

public class IconTests
{
    public static TheoryData<string> AllIcons => new() { "Coin", "Crystal", "Heart", "Bone", "Droplet", "Moon" };

    /// <summary>
    /// The last arm takes any other name, so an icon added to AllIcons without an arm here would
    /// silently be tested as Moon.
    /// </summary>
    private static Picture Get(string name) => name switch
    {
        "Coin" => Icons.Coin,
        "Crystal" => Icons.Crystal,
        "Heart" => Icons.Heart,
        "Bone" => Icons.Bone,
        "Droplet" => Icons.Droplet,
        _ => Icons.Moon,
    };

    [Theory]
    [MemberData(nameof(AllIcons))]
    public void An_icon_is_a_solid_shape_on_a_clear_square_with_smooth_edges(string name)
    {
        var icon = Get(name);
        int opaque = 0, clear = 0, edge = 0;
        for (int y = 0; y < icon.Height; y++)
            for (int x = 0; x < icon.Width; x++)
            {
                float a = icon.GetPixel(x, y).A;
                // Each pixel is sorted by alpha into solid, empty or partly covered; the small
                // tolerance keeps rounding from counting as an edge.
                if (a >= 0.999f) opaque++; else if (a <= 0.001f) clear++; else edge++;
            }
        int all = icon.Width * icon.Height;
        Assert.Equal(0f, icon.GetPixel(0, 0).A);
        // Solid and clear pixels must each fill between a sixth and three quarters of the square.
        // At 128 by 128 that is 2730 to 12288 of 16384 pixels, which rules out a blank or
        // completely filled picture.
        Assert.InRange(opaque, all / 6, all * 3 / 4);
        Assert.InRange(clear, all / 6, all * 3 / 4);
        Assert.True(edge > icon.Width, $"{name} has {edge} partly covered pixels; its edges would be jagged");
    }

    [Fact]
    public void The_coin_is_gold_and_the_crystal_is_blue()
    {
        // Sampled at fixed pixel positions, so resizing or redrawing an icon can move the sample
        // onto another part of it.
        var coin = Icons.Coin.GetPixel(40, 64);
        var gem = Icons.Crystal.GetPixel(64, 80);
        Assert.True(coin.R > 0.85f && coin.G > 0.55f && coin.B < 0.45f, $"coin {coin}");
        Assert.True(gem.B > 0.8f && gem.R < 0.5f, $"crystal {gem}");
    }

    [Fact]
    public void The_coin_and_crystal_are_the_inline_sprites_of_every_label()
    {
        var host = new GameTestHost();

        Assert.Same(Icons.Coin, host.World.Ui.InlineSprites[Icons.CoinSprite]);
        Assert.Same(Icons.Crystal, host.World.Ui.InlineSprites[Icons.CrystalSprite]);
        // Label texts refer to sprites by number, as in "<sprite index=22>", so these two values
        // cannot change without changing the texts.
        Assert.Equal((22, 23), (Icons.CoinSprite, Icons.CrystalSprite));
    }

    [Fact]
    public void Every_icon_of_the_game_arrives_whole_under_the_name_and_size_it_was_asked_for()
    {
        // Icons painted aside are announced with a name and size before they are painted: a mismatch shows at the read.
        var icons = typeof(IconPainter).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(f => !f.FieldType.ContainsGenericParameters)
            .SelectMany(f => f.FieldType == typeof(Lazy<Picture>) ? [(Lazy<Picture>)f.GetValue(null)!]
                : f.FieldType == typeof(Lazy<Picture>[]) ? (Lazy<Picture>[])f.GetValue(null)! : [])
            .ToList();

        // Guards the search itself: with an empty list the loop below would pass without checking
        // anything.
        Assert.True(icons.Count > 40, $"only {icons.Count} icons found");
        foreach (var lazy in icons)
        {
            // Reading Value forces the painting, or waits for it if it is already under way.
            var icon = lazy.Value;
            var rgba = icon.Rgba;
            Assert.Equal(icon.Width * icon.Height * 4, rgba.Length);
            // Pixels take four bytes with alpha last, so indices 3, 7, 11 and so on are the
            // alphas; one above zero means something was painted.
            Assert.True(rgba.Where((_, i) => i % 4 == 3).Any(a => a > 0), $"{icon.Name} is empty");
        }
    }
}
