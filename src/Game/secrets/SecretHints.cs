using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Pet;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The hint shop: the shop's hint button buys the next hint, shown alone on a panel over the shop. The hints follow
/// the order of <see cref="SecretScenarios"/>. The shop's hint button is handed over by <see cref="ShopScreen.Build"/>.
/// </summary>
internal static class SecretHints
{
    public const string PanelName = "SecretHintPanel";
    public const int SortOrder = 60;

    // Each hint: the secret's name on the first line, in the accent colour, then how to find it.
    private static readonly string[] Hints =
    [
        Hint("天使之翼", "先喂一个苹果，\n再连着喂两块蛋糕。"),
        Hint("厨房舞会", "香肠、蛋糕，\n再来一根香肠。"),
        Hint("甜甜的梦", "苹果、香肠、苹果、香肠，\n它就想上床睡觉了。"),
        Hint("消失的门", "连喂三个鸡腿，\n最后喂一个苹果。"),
        Hint("黑暗中的眼睛", "鸡腿、小鱼、鸡腿、小鱼，\n轮流喂，别停下。"),
        Hint("恶魔之翼", "连喂两条小鱼，再喂一瓶毒药……\n这一次它不会有事。"),
        Hint("噩梦", "小鱼、苹果、小鱼。\n关灯以后，留意墙上……"),
    ];

    private static string Hint(string secret, string how) => $"<color=#E0663A>{secret}</color>\n{how}";

    public static void Build(World world, UIButton hintButton)
    {
        var canvas = UiBuilder.Canvas(world, "SecretHintCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(640, 400), "秘密提示", FoodUiIcons.Hint);
        var prompts = new SceneObject[Hints.Length];
        for (int i = 0; i < Hints.Length; i++)
        {
            var hint = UiKit.Label(world, "SecretHint_" + i, card, new Vector2(0, 4), new Vector2(580, 200), Hints[i], 30);
            hint.Owner.SetActive(false);
            prompts[i] = hint.Owner;
        }
        RaisedButton.Build(world, "SecretHintClose", card, new Vector2(0, 140), new Vector2(220, 72), Palette.ButtonOrange,
            "知道了", 30, () => panel.SetActive(false));

        var secretPrompt = canvas.Owner.AddComponent(new SecretPrompt { _panel = panel, _button = hintButton.Owner, _prompts = prompts });
        hintButton.AddListener(secretPrompt.BuySecret);
    }
}
