using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// A bought food's picture flies from its shop cell down to the food selector and shrinks into it, so the player sees
/// where the purchase went. A few pictures take turns, so quick buys each get their own flight.
/// </summary>
public sealed class PurchaseFlight : Component
{
    public const float Seconds = 0.55f;

    internal UIImage[] _pictures = [];
    /// <summary>The food selector's place on the screen.</summary>
    internal Vector2 _target;
    private int _next;

    public void Fly(Picture food, Vector2 from)
    {
        var picture = _pictures[_next];
        _next = (_next + 1) % _pictures.Length;
        var t = picture.Transform;
        World.Tweens.KillAll(picture.Owner);
        picture.Picture = food;
        t.Position = new Vector3(from, 0);
        // The selector keeps to the bottom edge of the window: the picture's anchor follows it down there.
        picture.Owner.GetComponent<AnchoredFlight>()?.Begin(from, _target);
        t.LocalScale = Vector3.One;
        picture.Owner.SetActive(true);
        t.MoveTo(new Vector3(_target, 0), Seconds).SetEase(Ease.InOutSine).OnComplete(() => picture.Owner.SetActive(false));
        t.ScaleTo(0.45f, Seconds).SetEase(Ease.InQuad);
    }
}
