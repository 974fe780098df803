/*
 * Builds the kitchen as a tree of scene objects and hands back its root. Build creates the root
 * first, because its transform is the parent of each model, then adds the room shell, the fittings
 * and the loose furniture. Meshes modelled in room space are placed at zero, while pieces modelled
 * around their own origin get a position here. The window opening held in Paint shapes the walls,
 * the frame, the curtains and the gap in the wall tiles, so these stay aligned when it changes.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.House;

/// <summary>Room 1: a sunny kitchen with checked tiles, a long counter with sink and stove, a fridge and the dog's bowls.</summary>
public static class Kitchen
{
    public const string RootName = "Kitchen";

    private static readonly WallPaint Paint = new(HousePalette.KitchenWallLower, HousePalette.KitchenWallUpper, HousePalette.Trim, RoomShellMeshes.Window);

    public static SceneObject Build(World world, Transform? parent)
    {
        var room = world.CreateObject(RootName, parent);
        var t = room.Transform;
        var toon = ModelKit.Toon();
        float wall = RoomShellMeshes.BackZ;
        // Window is nullable. This unwrapping works because Paint is given an opening as its
        // fourth argument; a paint without one, like the play room's, would throw here.
        var window = Paint.Window!.Value;
        ModelKit.Model(world, "Floor", t, Vector3.Zero, Floor(), toon);
        ModelKit.Model(world, "Walls", t, Vector3.Zero, RoomWalls.Build(Paint, "KitchenWalls"), toon, castsShadow: false);
        ModelKit.Model(world, "Backsplash", t, Vector3.Zero, Backsplash(window), toon);
        ModelKit.Model(world, "Window", t, Vector3.Zero, RoomWalls.Frame(new MeshBuilder(), window, HousePalette.Trim).Build("KitchenWindow"), toon);
        ModelKit.Model(world, "WindowView", t, Vector3.Zero, RoomShellMeshes.WindowView(), new Material("Unlit", Color.White));
        ModelKit.Model(world, "Curtains", t, Vector3.Zero, KitchenMeshes.CafeCurtains(window), toon);
        ModelKit.Model(world, "Counter", t, Vector3.Zero, KitchenCounterMeshes.Counter(), toon);
        ModelKit.Model(world, "JarShelf", t, new Vector3(-2.15f, 1.78f, wall), KitchenMeshes.JarShelf(), toon);
        // Half the fridge's depth is 0.36, so 0.42 leaves 0.06 behind it for the rear corner that
        // swings towards the wall with the 8 degree turn.
        ModelKit.Model(world, "Fridge", t, new Vector3(2.55f, 0, wall + 0.42f), KitchenMeshes.Fridge(), toon, new Vector3(0, -8, 0));
        ModelKit.Model(world, "Clock", t, new Vector3(1.45f, 2.05f, wall), KitchenMeshes.Clock(), toon);
        ModelKit.Model(world, "DogBowls", t, new Vector3(1.15f, 0, -0.1f), KitchenTableMeshes.Bowls(), toon, new Vector3(0, -14, 0));
        ModelKit.Model(world, "Table", t, new Vector3(-2.25f, 0, -0.55f), KitchenTableMeshes.Table(), toon);
        // One mesh serves both stools, so a change to its shape shows on both.
        var stool = KitchenTableMeshes.Stool();
        ModelKit.Model(world, "StoolLeft", t, new Vector3(-2.95f, 0, 0.05f), stool, toon);
        ModelKit.Model(world, "StoolRight", t, new Vector3(-1.45f, 0, -0.35f), stool, toon);
        return room;
    }

    /// <summary>Cream and apricot tiles, checked.</summary>
    private static Mesh Floor()
    {
        Color cream = HousePalette.Cream, apricot = HousePalette.Apricot;
        // Stepping to a neighbouring tile changes i or j by one and flips the parity, so no two
        // tiles sharing an edge match. Comparing with 0 also holds for negative indices.
        return RoomWalls.TileFloor(HousePalette.KitchenGrout, 0.56f, 0.02f, (i, j) => (i + j) % 2 == 0 ? cream : apricot, "KitchenFloor");
    }

    /// <summary>Small white tiles on the wall above the counter, leaving the window and its frame free.</summary>
    private static Mesh Backsplash(WindowOpening window)
    {
        var b = new MeshBuilder();
        const float tile = 0.15f, top = 1.62f;
        float z = RoomShellMeshes.BackZ + 0.006f;
        var grout = HousePalette.TileGrout;
        float width = KitchenCounterMeshes.Right - KitchenCounterMeshes.Left;
        // The grout is one uncut panel whose front lies 0.006 behind the tile faces, so it shows
        // only in the 0.014 gaps and where tiles are left out.
        b.Box(grout, Place.At(new Vector3((KitchenCounterMeshes.Left + KitchenCounterMeshes.Right) / 2f, (KitchenCounterMeshes.Height + top) / 2f, z - 0.003f),
            new Vector3(width, top - KitchenCounterMeshes.Height, 0.004f)));
        int row = 0;
        for (float y = KitchenCounterMeshes.Height + tile / 2f; y < top; y += tile, row++)
            for (float x = KitchenCounterMeshes.Left + tile / 2f; x < KitchenCounterMeshes.Right; x += tile)
            {
                // The test uses tile centres. With a half width of 0.068, tiles that are kept end
                // at least 0.132 beside the opening and 0.052 below it. There is no upper limit,
                // so the columns above the sill stay empty up to the top row.
                bool behindWindow = x > window.Left - 0.2f && x < window.Right + 0.2f && y > window.Bottom - 0.12f;
                if (behindWindow) continue;
                // Adding 4 keeps the value positive, so the cast rounds down evenly. The first
                // column, x = -3.325, gives 4.5 and so index 4; the half keeps float drift from
                // changing the index. Blue falls on each fifth tile and moves one column left per
                // row.
                var tone = (row + (int)((x + 4f) / tile)) % 5 == 0 ? HousePalette.TileBlue : Color.White;
                b.Box(tone, Place.At(new Vector3(x, y, z), new Vector3(tile - 0.014f, tile - 0.014f, 0.01f)));
            }
        return b.Build("KitchenBacksplash");
    }
}
