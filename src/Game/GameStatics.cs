using PawHouse.Game.Core;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Services;


namespace PawHouse.Game;

/// <summary>Every static value that outlives a scene, back to its start value: a new run of the game, or a test.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        Advertising.Instance = null;
        Balance.Instance = null;
        Stats.Instance = null;
        RoomChanger.CurrentRoomID = 0;
        MiniGame.instance = null;
        Score.ResetStatics();
        LevelSpeed.Speed = 0f;
        PetStatics.Reset();
        MiniGames.Building.BuildingCamera.ResetStatics();
        MiniGames.Runner.SpawnBonusRunning.ResetStatics();
        MiniGames.Driving.Fuel.ResetStatics();
    }
}
