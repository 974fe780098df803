using System.Collections.Immutable;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Hats;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Sleep;
using PawHouse.Game.Secrets;
using PawHouse.Game.Rewards;
using PawHouse.Game.Secrets.Apparitions;

namespace PawHouse.Game.Pet;

/// <summary>
/// The home scene's 3D objects that the state dump reports in its "objects" section (shown or not, where, how big),
/// so that outside checks can see an outcome in the room without a screenshot. A feature that adds such an object
/// (a hat, the wings, the dog on the bed, the money bag) adds its name here; each name is unique in the scene.
/// </summary>
public static class DumpedObjects
{
    public static readonly ImmutableArray<string> Names =
    [
        DogModel.RootName,
        DogEyelids.Name,
        LivingRoom.FrontDoorName,
        Bedroom.LampName,
        Bedroom.LampLightName,
        BedDog.RootName,
        RoomSecrets.DanceLightName,
        RewardsSetup.BagName + "0",
        RewardsSetup.BagName + "1",
        RewardsSetup.BagName + "2",
        RewardsSetup.BagName + "3",
        ApparitionSecrets.WingsWhiteName,
        ApparitionSecrets.HaloName,
        ApparitionSecrets.WingsRedName,
        ApparitionSecrets.ScaryHeadName,
        .. Enumerable.Range(0, ApparitionSecrets.EyeCount).Select(i => ApparitionSecrets.EyesName + i),
        // Hat 0 is the bare head, which has no model.
        .. Enumerable.Range(1, WardrobeScreen.Count - 1).Select(i => WardrobeScreen.HatName + i),
    ];
}
