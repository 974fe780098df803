/*
 * Moves the pointer over the need bars of a loaded scene and checks the tip's text, its place and
 * when it hides.
 */
using System.Numerics;
using PawHouse.Game.Core;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Feedback;

public class NeedTooltipTests
{
    [Fact]
    public void Resting_on_a_need_bar_names_it_with_its_value_and_a_panel_over_the_bars_hides_the_tip()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        var tip = host.Object("NeedTip");
        Stats.Instance!.Food.SetValue(0.72f);
        // The happiness bar is left unset, which is why its row expects 0%.
        Stats.Instance.Sleep.SetValue(1f);

        foreach (var (card, text) in new[] { ("FoodBarCard", "饱腹 72%"), ("SleepBarCard", "睡眠 100%"), ("StatBarCard", "开心 0%") })
        {
            host.Stepper.MoveUi(card);
            host.Step();
            Assert.True(tip.ActiveSelf, card);
            Assert.Equal(text, host.Label("NeedTipText").Text);
            Assert.True(tip.Transform.Position.Y > host.Object(card).Transform.Position.Y, "under its bar");
        }

        host.Stepper.Move(new Vector2(640, 400));
        Assert.False(tip.ActiveSelf);

        // The pointer goes back to a spot that showed the tip before; only the open shop differs,
        // so the panel must be what hides it.
        host.ClickUi("ShopButton");
        var bar = host.Object("FoodBarCard").Transform.Position;
        host.Stepper.Move(new Vector2(bar.X, bar.Y));
        host.Step();
        Assert.False(tip.ActiveSelf);
    }
}
