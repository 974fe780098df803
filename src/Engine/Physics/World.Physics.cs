namespace PawHouse.Engine;

public sealed partial class World
{
    private PhysicsWorld? _physics;

    /// <summary>The world's physics, made on first use and stepped with the fixed steps.</summary>
    public PhysicsWorld Physics
    {
        get
        {
            if (_physics is not null) return _physics;
            _physics = new PhysicsWorld(this);
            AddFixedStepSystem(_physics);
            return _physics;
        }
    }
}
