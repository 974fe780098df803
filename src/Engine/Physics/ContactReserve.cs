using System.Reflection;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace PawHouse.Engine;

/// <summary>
/// Grows Jitter's contact storage ahead of play. Jitter keeps its pairs in maps and pools that grow the first time
/// a scene has that many contacts at once, and each body keeps a set of its contacts that is made on its first
/// touch: both allocate in the middle of play. Boxes dropped on triangles far below the scene, stepped apart and
/// taken away again, fill the pools and run the code paths once; the pair maps (one per shard, which a pair's ids
/// pick) are sized directly, since a few boxes cannot be sure to reach every shard; each body's own set is sized
/// when the body is made.
/// </summary>
internal static class ContactReserve
{
    /// <summary>The tag of the reserve's bodies, which the layer filter lets touch each other and nothing else.</summary>
    public static readonly object Tag = new();

    /// <summary>Contacts a body's set holds before it grows: a box on a few triangles of ground.</summary>
    public const int ContactsPerBody = 16;

    private const float Depth = -100_000f;
    private const float Spacing = 10f;
    // Short enough that whatever else is in the world moves by nothing.
    private const float StepSeconds = 1e-5f;

    /// <summary>Boxes dropped to fill the pools: a car and its driver on a few triangles, several times over.</summary>
    private const int DroppedBoxes = 64;

    // Jitter 2.13 gives no way to size these; without the fields they simply grow as before.
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;
    private static readonly FieldInfo? ContactsField = typeof(RigidBody).GetField("InternalContacts", Fields);
    private static readonly FieldInfo? TouchingField = typeof(RigidBody).GetField("InternalConnections", Fields);
    private static readonly FieldInfo? PairsField = typeof(JWorld).GetField("arbiters", Fields);

    public static void SizeContactsOf(RigidBody body)
    {
        (ContactsField?.GetValue(body) as HashSet<Arbiter>)?.EnsureCapacity(ContactsPerBody);
        // And its list of the bodies it touches, which a block landing on a tower starts.
        (TouchingField?.GetValue(body) as List<RigidBody>)?.EnsureCapacity(ContactsPerBody);
    }

    public static void Make(JWorld jitter, int pairs)
    {
        SizePairMaps(jitter, pairs);
        int count = Math.Min(pairs, DroppedBoxes);
        var boxes = new List<RigidBody>(count);
        var grounds = new List<RigidBody>(count);
        var triangle = new TriangleMesh([new JVector(-2, 0, -2), new JVector(0, 0, 2), new JVector(2, 0, -2)], [0, 1, 2], true);
        for (int i = 0; i < count; i++)
        {
            float x = i * Spacing;
            grounds.Add(Ground(jitter, triangle, x));
            boxes.Add(Box(jitter, x));
        }
        jitter.Step(StepSeconds, multiThread: false);
        // Lifted off, so the contacts break as they do in play, which sizes the lists of broken pairs too.
        foreach (var box in boxes) box.Position += new JVector(0, 4f, 0);
        jitter.Step(StepSeconds, multiThread: false);
        foreach (var box in boxes) jitter.Remove(box);
        foreach (var ground in grounds) jitter.Remove(ground);
    }

    private static void SizePairMaps(JWorld jitter, int pairs)
    {
        var sharded = PairsField?.GetValue(jitter);
        if (sharded?.GetType().GetField("dictionaries", Fields)?.GetValue(sharded) is not Dictionary<ArbiterKey, Arbiter>[] shards) return;
        // Pairs do not spread evenly over the shards: each gets room for twice its share.
        int room = Math.Max(8, 2 * pairs / Math.Max(1, shards.Length));
        foreach (var shard in shards) shard.EnsureCapacity(room);
    }

    private static RigidBody Ground(JWorld jitter, TriangleMesh triangle, float x)
    {
        var body = jitter.CreateRigidBody();
        body.AddShape(new TriangleShape(triangle, 0), MassInertiaUpdateMode.Preserve);
        body.Position = new JVector(x, Depth, 0);
        body.MotionType = MotionType.Static;
        body.Tag = Tag;
        return body;
    }

    private static RigidBody Box(JWorld jitter, float x)
    {
        var body = jitter.CreateRigidBody();
        body.AddShape(new BoxShape(1f, 1f, 1f));
        body.Position = new JVector(x, Depth + 0.45f, 0);
        body.AffectedByGravity = false;
        body.Tag = Tag;
        return body;
    }
}
