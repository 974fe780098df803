using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// Lays the coins and fuel canisters along the course as it is laid, where <see cref="DrivingSceneLayout"/> says, and
/// takes them up once the car is past them, to be laid again ahead. They are all made when the scene starts; one that
/// is not on the course waits far away in a place of its own. They sit on a layer that neither the ground nor other
/// pick-ups touch: moved about, they would otherwise be taken by the ground they are laid on.
/// </summary>
public sealed class CoursePickups : Component
{
    private static readonly Vector3 CoinLift = new(0, 0.9f, 0);
    private static readonly Vector3 CanisterLift = new(0, 0.25f, 0);

    internal DrivingCourse _course = null!;
    internal List<CarCoin> _coins = new();
    internal List<FuelCanistre> _canisters = new();
    /// <summary>How far behind the furthest point reached a pick-up stays before it is taken up.</summary>
    internal float _behind = 30f;
    internal Vector3 _parking = new(-10000f, -2000f, 0f);

    private readonly List<(Pickup Pickup, float Distance)> _laid = new(128);
    private readonly Stack<Pickup> _freeCoins = new(128), _freeCanisters = new(16);
    private readonly DrivingSceneLayout _layout = new();

    /// <summary>Pick-ups on the course now.</summary>
    public int LaidCount => _laid.Count;

    protected override void OnStart()
    {
        int slot = 0;
        foreach (var coin in _coins) Free(new Pickup(coin.Transform, slot++, coin, null));
        foreach (var can in _canisters) Free(new Pickup(can.Transform, slot++, null, can));
        Follow();
    }

    protected override void OnUpdate() => Follow();

    private void Follow()
    {
        float reached = _course.Reached;
        for (int i = _laid.Count - 1; i >= 0; i--)
        {
            if (_laid[i].Distance >= reached - _behind) continue;
            var pickup = _laid[i].Pickup;
            _laid.RemoveAt(i);
            Free(pickup);
        }
        // Only as far as the course is laid: a pick-up sits on the ground under it.
        while (_layout.Next <= _course.LaidEnd)
        {
            var (distance, side, canister) = _layout.Take();
            var free = canister ? _freeCanisters : _freeCoins;
            // None free (more lie ahead than were made): the place stays empty.
            if (!free.TryPop(out var pickup)) continue;
            pickup.At.Position = _course.Point(distance, side) + (canister ? CanisterLift : CoinLift);
            pickup.Coin?.PutBack();
            pickup.Canister?.PutBack();
            _laid.Add((pickup, distance));
        }
    }

    private void Free(Pickup pickup)
    {
        pickup.At.Position = _parking + new Vector3(0f, 0f, 8f * pickup.Slot);
        (pickup.Coin is not null ? _freeCoins : _freeCanisters).Push(pickup);
    }

    private sealed record Pickup(Transform At, int Slot, CarCoin? Coin, FuelCanistre? Canister);
}
