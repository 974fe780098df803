/*
 * Builds the bedroom as a tree of objects under one root, which HouseModel.Build switches off once
 * all rooms exist. Build sets out the shell, the window and the furniture in room space, and
 * measures pieces along the back wall from RoomShellMeshes.BackZ so that they follow it. It then
 * passes the nightstand's transform to Lamp, so the stand must be built first. Lamp hangs the
 * shade and light on the stand, puts the switch on the wall and joins them in one Lamp component.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.House;

/// <summary>Room 2: a lilac bedroom at night with a bed, a glowing lamp on the nightstand, the light switch and a starry window.</summary>
public static class Bedroom
{
    public const string RootName = "Bedroom";
    public const string LampName = "BedroomLamp";
    public const string LampLightName = "BedroomLampLight";
    public const string SwitchName = "LightSwitch";
    /// <summary>Where the bed stands, in room space: two metres along X with the pillow towards −X.</summary>
    public static readonly Vector3 BedPosition = new(-2.38f, 0, RoomShellMeshes.BackZ + 0.74f);

    /// <summary>
    /// One opening serves the wall, the curtained frame and the view behind, so the three stay
    /// aligned when it changes. Build reads it through Value, which throws if the paint has no
    /// window.
    /// </summary>
    private static readonly WallPaint Paint = new(HousePalette.BedroomWallLower, HousePalette.BedroomWallUpper, HousePalette.Trim,
        new WindowOpening(-0.8f, 0.8f, 1.25f, 2.2f));

    public static SceneObject Build(World world, Transform? parent)
    {
        var room = world.CreateObject(RootName, parent);
        var t = room.Transform;
        var toon = ModelKit.Toon();
        var unlit = new Material("Unlit", Color.White);
        float wall = RoomShellMeshes.BackZ;
        var window = Paint.Window!.Value;
        ModelKit.Model(world, "Floor", t, Vector3.Zero, RoomShellMeshes.Floor(), toon);
        ModelKit.Model(world, "Walls", t, Vector3.Zero, RoomWalls.Build(Paint, "BedroomWalls"), toon, castsShadow: false);
        ModelKit.Model(world, "StarStickers", t, Vector3.Zero, BedroomNightMeshes.StarStickers(), unlit);
        ModelKit.Model(world, "Window", t, Vector3.Zero, BedroomNightMeshes.Window(window), toon);
        ModelKit.Model(world, "WindowView", t, Vector3.Zero, BedroomNightMeshes.NightView(window), unlit);
        ModelKit.Model(world, "Rug", t, new Vector3(0, 0, 0.1f), Rug(), toon);
        ModelKit.Model(world, "Bed", t, BedPosition, BedroomMeshes.Bed(), toon);
        // The bed's footboard ends at x = -2.38 + 1.05 = -1.33 and the stand begins at -1.05 -
        // 0.26 = -1.31, which leaves two centimetres between them.
        var stand = ModelKit.Model(world, "Nightstand", t, new Vector3(-1.05f, 0, wall + 0.3f), BedroomMeshes.Nightstand(), toon);
        Lamp(world, stand.Transform, t, wall);
        ModelKit.Model(world, "Dresser", t, new Vector3(2.4f, 0, wall + 0.3f), BedroomMeshes.Dresser(), toon);
        ModelKit.Model(world, "DogBasket", t, new Vector3(1.75f, 0, -0.2f), BedroomMeshes.DogBasket(), toon, new Vector3(0, 10, 0));
        return room;
    }

    /// <summary>The lamp on the nightstand, lit, and the light switch on the wall beside the window that works it.</summary>
    private static void Lamp(World world, Transform stand, Transform room, float wall)
    {
        // The shade has a material of its own because the Lamp component receives it with an on
        // and an off colour; the unlit material in Build also draws the stickers and the view.
        var shade = new Material("Unlit", Color.White);
        var lamp = ModelKit.Model(world, LampName, stand, Vector3.Zero, BedroomMeshes.LampShade(), shade);
        var bulb = LightKit.Point(world, LampLightName, lamp.Transform, new Vector3(0, 1.0f, 0.45f), HousePalette.LampLight, 1.1f, 4.5f);
        // The plate spans x 1.2 to 1.4, just clear of the right curtain, which ends at 1.0 + 0.19
        // = 1.19.
        var plate = ModelKit.Model(world, SwitchName, room, new Vector3(1.3f, 1.25f, wall), BedroomNightMeshes.SwitchPlate(), ModelKit.Toon());
        // The rocker glows a little, so the switch can be found in the dark.
        var rocker = ModelKit.Model(world, "SwitchRocker", plate.Transform, new Vector3(0, 0.02f, 0.035f), BedroomNightMeshes.SwitchRocker(),
            new Material("Unlit", Color.White));
        var component = lamp.AddComponent(new Lamp
        {
            _bulb = bulb.Owner,
            _shade = shade,
            _shadeOn = Color.White,
            _shadeOff = HousePalette.LampShadeOff,
            _rocker = rocker.Transform,
        });
        // Set last, when the component is attached and its bulb, shade and rocker are assigned.
        component.IsOn = true;
    }

    /// <summary>
    /// Each smaller disc ends 6 mm above the one around it, with tops at 0.016, 0.022 and 0.028, so
    /// no two faces share a plane and flicker.
    /// </summary>
    private static Mesh Rug() => new MeshBuilder()
        .Cylinder(HousePalette.Lilac, Place.At(new Vector3(0, 0.008f, 0), new Vector3(3.0f, 0.016f, 2.1f)), 40)
        .Cylinder(HousePalette.LilacPale, Place.At(new Vector3(0, 0.012f, 0), new Vector3(2.4f, 0.02f, 1.6f)), 40)
        .Cylinder(HousePalette.Lilac, Place.At(new Vector3(0, 0.016f, 0), new Vector3(1.9f, 0.024f, 1.2f)), 40)
        .Build("BedroomRug");
}
