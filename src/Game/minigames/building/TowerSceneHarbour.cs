/*
 * Builds the scenery in one pass and keeps no state of its own. Build hangs sea, towns, cranes and
 * boats on one object at the water's height, then calls EndZone, Sky and Heights. The end zone
 * shares that parent, so it moves with the water; the sky hangs on the camera, while clouds and
 * balloons get no parent and ignore waterY. What happens when something enters the sea is left to
 * BuildingEndTrigger, which is handed its splash and sound here.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Building.Art;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// The harbour round the tower: the sea (whose depths are the end zone), the town on the far quay with its cranes,
/// a lighthouse, boats, and high above clouds and balloons to climb past; the sky rides with the camera.
/// </summary>
internal static class TowerSceneHarbour
{
    public const string EndZoneName = "Sea";

    public static void Build(World world, Transform camera, float waterY)
    {
        var toon = ModelKit.Toon();
        var unlit = new Material("Unlit", Color.White);
        var harbour = world.CreateObject("Harbour");
        // Every mesh below has its water line at y 0, so this one offset sets the height of them
        // all.
        harbour.Transform.LocalPosition = new Vector3(0, waterY, 0);
        var h = harbour.Transform;
        ModelKit.Model(world, "Water", h, new Vector3(0, 0, -60f), TowerHarbourMeshes.Water(420f, 3), toon, castsShadow: false);
        ModelKit.Model(world, "Town", h, new Vector3(0, 0, -120f), TowerHarbourMeshes.Town(260f, 5), toon);
        // Another seed gives another skyline, and 50 further back with 40 more width it shows
        // behind the first row. The same seed builds the same town on every run.
        ModelKit.Model(world, "TownFar", h, new Vector3(20f, 0, -170f), TowerHarbourMeshes.Town(300f, 9), toon);
        // Built once and shared by the three cranes.
        var crane = TowerHarbourMeshes.HarbourCrane();
        foreach (float x in (ReadOnlySpan<float>)[-52f, -30f, 44f])
            ModelKit.Model(world, "HarbourCrane", h, new Vector3(x, 1.5f, -108f), crane, toon);
        ModelKit.Model(world, "Lighthouse", h, new Vector3(-38f, 0, -40f), TowerHarbourMeshes.Lighthouse(), toon);
        ModelKit.Model(world, "Boat", h, new Vector3(16f, 0, -30f), TowerHarbourMeshes.Boat(TowerPalette.Red), toon, new Vector3(0, 20, 0));
        ModelKit.Model(world, "Boat", h, new Vector3(-18f, 0, -70f), TowerHarbourMeshes.Boat(TowerPalette.Blue), toon, new Vector3(0, -30, 0));

        EndZone(world, h);
        Sky(world, camera, unlit);
        Heights(world, toon, unlit);
    }

    /// <summary>Below the surface, all round: a storey that goes in ends the run, with a splash.</summary>
    private static void EndZone(World world, Transform harbour)
    {
        var zone = world.CreateObject(EndZoneName, harbour);
        // The box is centred at -6.5 and 12 high, so it reaches from 0.5 to 12.5 below the
        // surface: touching the water is not enough, a storey has to sink a little.
        zone.Transform.LocalPosition = new Vector3(0, -6.5f, -40f);
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(400f, 12f, 200f);
        // A single burst: emission lasts 0 seconds, and the 40 particles fit under the limit of
        // 48.
        var splash = ModelKit.Pivot(world, "Splash", harbour, new Vector3(0, 0.2f, 0)).AddComponent(new ParticleEffect
        {
            BurstCount = 40,
            MaxParticles = 48,
            Lifetime = new FloatRange(0.6f, 1.1f),
            StartSpeed = new FloatRange(4f, 8f),
            ConeAngle = 35f,
            GravityFactor = 1.2f,
            StartColor = Color.White,
            EndColor = TowerPalette.Spray.WithAlpha(0f),
            StartSize = 0.6f,
            EndSize = 0.3f,
            EmissionDuration = 0f,
        });
        var splashSound = zone.AddComponent<AudioPlayer>();
        splashSound.Clip = TowerSounds.Splash;
        zone.AddComponent(new BuildingEndTrigger { _splash = splash, _splashSound = splashSound });
    }

    private static void Sky(World world, Transform camera, Material unlit)
    {
        // The offset is in the camera's space, so the wall stays 380 away however high the camera
        // climbs.
        ModelKit.Model(world, "Sky", camera, new Vector3(0, 10f, -380f), TowerSkyMeshes.Sky(900f, 520f), unlit, castsShadow: false);
    }

    /// <summary>Clouds and balloons at every height, so a growing tower climbs past them.</summary>
    private static void Heights(World world, Material toon, Material unlit)
    {
        // The fixed seed puts the clouds in the same places on every run; one more draw in the
        // loop would move all that follow.
        var dice = new Random(17);
        for (int i = 0; i < 18; i++)
        {
            // Heights step by 9 from 8 to 161 for the 18 clouds; x falls within 60 either side, z
            // between -60 and -140.
            var at = new Vector3(((float)dice.NextDouble() - 0.5f) * 120f, 8f + i * 9f, -60f - (float)dice.NextDouble() * 80f);
            ModelKit.Model(world, "Cloud", null, at, CloudMeshes.Puffy(i), unlit, castsShadow: false);
        }
        (Color A, Color B)[] stripes = [(TowerPalette.Pink, TowerPalette.Lemon), (TowerPalette.SkyBlue, Color.White), (TowerPalette.Lime, TowerPalette.Apricot)];
        for (int i = 0; i < stripes.Length; i++)
        {
            // Sides alternate while each balloon is 28 higher and 8 further off: (-22, 30, -30),
            // (24, 58, -38), (-22, 86, -46).
            var at = new Vector3(i % 2 == 0 ? -22f : 24f, 30f + i * 28f, -30f - i * 8f);
            ModelKit.Model(world, "Balloon", null, at, TowerSkyMeshes.Balloon(stripes[i].A, stripes[i].B), toon);
        }
    }
}
