/*
 * Starts and stops the process-wide World for one test and builds the pitch, balls, footballers
 * and fixed shapes that tests put in it. The constructor starts the world on its own temporary
 * content folder, and Dispose shuts it down and removes the folder, so a builder, even a static
 * one, is called while a fixture is open. Frames turns game seconds into a frame count: a frame is
 * 1.2 / 60 = 0.02 s, so 0.5 s gives 25. PhysicsLog, attached to an object under test, records the
 * contact and trigger callbacks that the assertions read.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Tests.Engine.Physics;

/// <summary>A fresh world with a pitch, and builders for the things a match puts on it.</summary>
internal sealed class PhysicsFixture : IDisposable
{
    /// <summary>The world is one per process: its tests take turns.</summary>
    public const string Collection = "World";

    /// <summary>
    /// Tests work out rest heights and touching distances from this: a ball resting on the pitch
    /// has its centre at y = 0.11.
    /// </summary>
    public const float BallRadius = 0.11f;
    public const float BallMass = 0.45f;

    /// <summary>
    /// One static instance of each material serves all fixtures, so a change to one would carry
    /// over into later tests.
    /// </summary>
    public static readonly PhysicsMaterial Grass = new() { Name = "grass", Bounciness = 0.5f, Friction = 0.35f, RollingResistance = 3.4f };
    public static readonly PhysicsMaterial Woodwork = new() { Name = "woodwork", Bounciness = 0.6f, Friction = 0.3f };
    public static readonly PhysicsMaterial Netting = new() { Name = "net", Bounciness = 0.05f, Friction = 0.5f };
    public static readonly PhysicsMaterial Players = new() { Name = "players", Bounciness = 0.3f, Friction = 0.3f };

    readonly string _content;

    public PhysicsFixture(float fixedStep = 0.02f)
    {
        // The GUID gives each fixture a folder of its own, so deleting it cannot touch another
        // run's files.
        _content = Path.Combine(Path.GetTempPath(), "strivo-physics-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_content);
        World.Start(new WorldOptions { ContentRoot = _content });
        // Overrides the step after the world has started and before any test steps it.
        World.Time.FixedStep = fixedStep;
    }

    public static PhysicsWorld Physics => World.Physics;

    /// <summary>Game seconds to frames at the normal speed (1.2).</summary>
    public static int Frames(float seconds) => (int)MathF.Round(seconds / (1f / 60f * 1.2f));

    public SceneObject Ground()
    {
        var o = new SceneObject("Pitch");
        // The box is 1 m thick, so centring it at -0.5 puts its top, the playing surface, at y =
        // 0.
        o.Transform.Position = new Vector3(0, -0.5f, 0);
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(400, 1, 400);
        box.Material = Grass;
        return o;
    }

    /// <summary>
    /// The position is the ball's centre. Its light drag slows it a little in flight, so tests that
    /// compare exact speeds set Drag to 0 themselves.
    /// </summary>
    public Rigidbody Ball(Vector3 at, Vector3 velocity = default, string tag = "Ball")
    {
        var o = new SceneObject("Ball") { Tag = tag };
        o.Transform.Position = at;
        o.AddComponent<SphereCollider>().Radius = BallRadius;
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = BallMass;
        rb.Drag = 0.1f;
        rb.Velocity = velocity;
        return rb;
    }

    /// <param name="clearance">How far the cylinder's base stands above his feet.</param>
    public static Rigidbody Footballer(Vector3 feet, float radius = 0.35f, float mass = 70, float clearance = 0)
    {
        // Layer 8 is the one QueryTests selects as its player layer; the two must stay equal.
        var o = new SceneObject("Footballer") { Layer = 8 };
        o.Transform.Position = feet;
        var cyl = o.AddComponent<CylinderCollider>();
        cyl.Radius = radius;
        cyl.Height = 1.8f;
        // The position is at his feet, so the centre is lifted by half the 1.8 m height. With a
        // clearance of 0.05 it sits at 0.95 and the base at 0.05.
        cyl.Center = new Vector3(0, 0.9f + clearance, 0);
        cyl.Material = Players;
        var rb = o.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.Drag = 1;
        // With height and rotation locked, contacts can only push him level, and tests rely on his
        // y staying exactly 0.
        rb.Locks = BodyLocks.PositionY | BodyLocks.Rotation;
        rb.UseGravity = false;
        // As the game's body: placed by code each frame, not swept.
        rb.Continuous = false;
        return rb;
    }

    /// <summary>
    /// Adds a collider and no Rigidbody. The size is left at the collider's default for the caller
    /// to set, and a null rotation leaves the object unturned.
    /// </summary>
    public static T Solid<T>(string name, Vector3 at, PhysicsMaterial? material = null, Quaternion? rotation = null) where T : Collider, new()
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        if (rotation is { } r) o.Transform.Rotation = r;
        var c = o.AddComponent<T>();
        c.Material = material;
        return c;
    }

    public void Dispose()
    {
        // The world is shut down before its content folder is removed from under it.
        World.Shutdown(flush: false);
        try
        {
            // An IOException, such as a file still in use, leaves the folder behind instead of
            // failing a test that has already finished.
            Directory.Delete(_content, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Writes down what a handler was told, for tests to read.</summary>
internal sealed class PhysicsLog : Component, IContactHandler, ITriggerHandler
{
    /// <summary>
    /// Each line is frame number, kind, name, as in "12 begin Wall". Tests split on spaces and take
    /// the second word, or match the end, so the order matters.
    /// </summary>
    public readonly List<string> Lines = new();
    public readonly List<Contact> Begins = new();
    public readonly List<Contact> Stays = new();
    public Action<Contact>? OnBegin { get; set; }

    public void OnContactBegin(in Contact contact)
    {
        Begins.Add(contact);
        Lines.Add($"{World.Time.Frame} begin {contact.Other.Name}");
        // Called last, so the contact is already recorded when a test's handler changes the body.
        OnBegin?.Invoke(contact);
    }

    public void OnContactStay(in Contact contact)
    {
        Stays.Add(contact);
        Lines.Add($"{World.Time.Frame} stay {contact.Other.Name}");
    }

    public void OnContactEnd(Collider other) => Lines.Add($"{World.Time.Frame} end {other.Name}");
    public void OnTriggerEnter(Collider other) => Lines.Add($"{World.Time.Frame} enter {other.Name}");
    public void OnTriggerStay(Collider other) => Lines.Add($"{World.Time.Frame} inside {other.Name}");
    public void OnTriggerExit(Collider other) => Lines.Add($"{World.Time.Frame} exit {other.Name}");

    /// <summary>
    /// The spaces on both sides make it match the kind as a whole word, so "end" does not count a
    /// name that merely contains those letters.
    /// </summary>
    public int Count(string what) => Lines.Count(l => l.Contains(" " + what + " ", StringComparison.Ordinal));
}
