using System.Numerics;

namespace Vorlix.Engine.Tests.Physics;

/// <summary>Small builders for physics tests: the hero's body, floors, and probes that record callbacks.</summary>
static class PhysicsScene
{
    public const float HeroMass = 0.9f;
    public static readonly Vector2 HeroSize = new(0.5f, 1f);

    /// <summary>A dynamic box 0.5 x 1 with its feet at its position, as the hero is built.</summary>
    public static PhysicsBody Hero(Vector2 feet, string name = "hero")
    {
        var o = new SceneObject(name) { Position = new Vector3(feet, 0) };
        o.AddComponent(new BoxCollider { Size = HeroSize, Offset = new Vector2(0, HeroSize.Y / 2), Material = new PhysicsMaterial(1.1f) });
        return o.AddComponent(new PhysicsBody { Mass = HeroMass, Constraints = BodyFreeze.Rotation });
    }

    /// <summary>A fixed platform whose top face is at <paramref name="top"/>.</summary>
    public static SceneObject Floor(float top, float width = 3f, float height = 0.25f, float x = 0f, string name = "floor")
    {
        var o = new SceneObject(name) { Position = new Vector3(x, top - height / 2, 0) };
        o.AddComponent(new BoxCollider { Size = new Vector2(width, height) });
        o.AddComponent(new PhysicsBody { Kind = BodyKind.Kinematic });
        return o;
    }

    public static Vector2 Plane(this SceneObject o) => new(o.Position.X, o.Position.Y);
}

/// <summary>Writes down every contact callback its object hears, as "enter:other" and so on.</summary>
sealed class ContactLog : Component
{
    public readonly List<string> Calls = [];
    public readonly List<Collision> Collisions = [];
    public Action<Collision>? OnEnter { get; set; }

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Calls.Add("enter:" + collision.Other.Name);
        Collisions.Add(collision);
        OnEnter?.Invoke(collision);
    }

    protected internal override void OnCollisionExit(Collision collision) => Calls.Add("exit:" + collision.Other.Name);
    protected internal override void OnTriggerEnter(Collider other) => Calls.Add("trigger-enter:" + other.Name);
    protected internal override void OnTriggerStay(Collider other) => Calls.Add("trigger-stay:" + other.Name);
    protected internal override void OnTriggerExit(Collider other) => Calls.Add("trigger-exit:" + other.Name);
}
