using Ravelin.Content.Effects;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Machines;

/// <summary>
/// Puts a vehicle template together as data: its body mesh rocking on a sway, its seat, the boxes that take its
/// hits, spinning rotors and trails, its engine's loop, and the points the game reads. Every vehicle of the game is
/// written with it, naming only what differs.
/// </summary>
public sealed class VehicleBuilder
{
    private readonly Node root;
    private readonly Node body;
    private readonly Vehicle vehicle;

    /// <summary>The rider's torso above the seat: where the reticle sits on a rider who hides.</summary>
    private const float TorsoAboveSeat = 1.1f;

    public VehicleBuilder(string name, Vehicle vehicle, Mesh mesh)
    {
        root = new Node(name) { Layer = GameLayers.Vehicle };
        this.vehicle = vehicle;
        body = root.AddChild("Body");
        body.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        vehicle.rendererController = root.AddComponent(new RendererController());
        vehicle.hitEffect = Hit;
        vehicle.hitSound = MachineSounds.vehicleHit;
        vehicle.destroySound = MachineSounds.vehicleWreck;
        vehicle.explosionEffect = EffectTemplates.explosionEffect;
        vehicle.centerPoint = Point(root, "Center point", new Vector3(0f, 1f, 0f));
    }

    /// <summary>Sparks off a struck panel, cleared with the stage's garbage.</summary>
    public static HitEffect Hit => field ??= HitSparks();

    public VehicleBuilder Seat(Vector3 at, float yaw = 0f)
    {
        Node seat = Point(body, "Seat", at);
        seat.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        vehicle.seats = [seat.AddComponent(new VehicleSeat())];
        vehicle.targetPoint = Point(body, "Target point", at + new Vector3(0f, TorsoAboveSeat, 0f));
        return this;
    }

    /// <summary>A box that shots and blasts meet, its middle at <paramref name="center"/>.</summary>
    public VehicleBuilder HitBox(Vector3 size, Vector3 center)
    {
        Node box = Point(root, "Hit box", center);
        box.Layer = GameLayers.Vehicle;
        box.AddComponent(new BoxCollider { Size = size });
        box.AddComponent(new VehicleCollider { vehicle = vehicle });
        return this;
    }

    /// <summary>A part of its own that turns about its local axis: a rotor, a propeller.</summary>
    public VehicleBuilder Spinning(Mesh mesh, Vector3 at, Vector3 axis, float degreesPerSecond, Vector3 tilt = default)
    {
        Node part = Point(body, mesh.Name, at);
        part.LocalRotation = Rotations.Euler(tilt);
        Node spun = part.AddChild("Spin");
        spun.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted, castShadows = true });
        spun.AddComponent(new Spinner { axis = axis, speed = degreesPerSecond });
        return this;
    }

    /// <summary>A trail that streams back behind the vehicle from <paramref name="at"/>: foam, dust.</summary>
    public VehicleBuilder Trail(Func<Node> preset, Vector3 at)
    {
        Node trail = preset();
        trail.Name = "Trail";
        trail.LocalPosition = at;
        trail.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        trail.GetComponent<ParticleSystem>()!.stopAction = ParticleStopAction.None;
        trail.SetParent(root, false);
        return this;
    }

    public VehicleBuilder Sway(float bob, float pitch, float roll, float period)
    {
        body.AddComponent(new VehicleSway { bobHeight = bob, pitchDegrees = pitch, rollDegrees = roll, period = period });
        return this;
    }

    /// <summary>The engine's loop on a source of its own, fully in the world, so a passing machine is heard passing.</summary>
    public VehicleBuilder Engine(AudioGroup loop)
    {
        var source = root.AddComponent(new SoundSource { loop = true, spatialBlend = 1f });
        loop.AudioGroup3DSoundSettings.ApplyTo(source);
        vehicle.engineLoop = loop;
        vehicle.engineAudioSource = source;
        return this;
    }

    public VehicleBuilder Wreck(GibEffect wreck)
    {
        vehicle.destroyEffect = wreck;
        return this;
    }

    public T Build<T>() where T : Vehicle
    {
        root.AddComponent(vehicle);
        return (T)vehicle;
    }

    private static Node Point(Node parent, string name, Vector3 at)
    {
        Node point = parent.AddChild(name);
        point.LocalPosition = at;
        return point;
    }

    private static HitEffect HitSparks()
    {
        Node node = ParticleEffects.BulletSparks();
        node.Name = "Vehicle hit";
        return node.AddComponent(new HitEffect
        {
            lifetime = 0.6f,
            destroyOnEnd = true,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
