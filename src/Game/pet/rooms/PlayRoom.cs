using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>
/// The play room's computer: flies the camera to the monitor, where the mini games are chosen, and back. During a
/// flight neither the home buttons nor the monitor's buttons show.
/// </summary>
public sealed class PlayRoom : Component
{
    internal Transform _pcCameraPosition = null!;
    internal Transform _camera = null!;
    internal float _flyTime;
    internal List<SceneObject> _buttonsMain = new();
    internal List<SceneObject> _buttonsPlay = new();
    private Vector3 _startCameraPosition;
    private Quaternion _startCameraRotation;

    protected override void OnStart()
    {
        _startCameraPosition = _camera.Position;
        _startCameraRotation = _camera.Rotation;
    }

    public void GoToMonitor()
    {
        SceneObject.SetAllActive(_buttonsMain, false);
        TakeCamera();
        _camera.MoveTo(_pcCameraPosition.Position, _flyTime).OnComplete(ShowPlayButtons);
        _camera.RotateTo(_pcCameraPosition.Rotation, _flyTime);
    }

    public void GoToMonu()
    {
        SceneObject.SetAllActive(_buttonsPlay, false);
        TakeCamera();
        _camera.MoveTo(_startCameraPosition, _flyTime).OnComplete(ShowMainButtons);
        _camera.RotateTo(_startCameraRotation, _flyTime);
    }

    /// <summary>Loads the scene with this build index; an index without a scene only logs a line.</summary>
    public void OpenScene(int id) => World.LoadScene(id);

    /// <summary>
    /// Whatever still moves the camera (a shake of the scary eyes) ends first, back where it started; a shake left
    /// running would write its rest rotation over the flight's when it ends.
    /// </summary>
    private void TakeCamera() => World.Tweens.CompleteAll(_camera.Owner);

    private void ShowPlayButtons() => SceneObject.SetAllActive(_buttonsPlay, true);

    private void ShowMainButtons() => SceneObject.SetAllActive(_buttonsMain, true);
}
