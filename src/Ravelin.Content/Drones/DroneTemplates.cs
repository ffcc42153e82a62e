/*
 * Builds the decoy drone as a tree of nodes and registers the builder under the drones folder.
 * Body holds what is seen, and DroneClips moves it by node name, so the names here and in the
 * clips must agree. The hit box and engine hang from the root beside Body, so hovering and leaning
 * leave them still. The root carries the physics, health, animator, Drone and InventoryItem
 * components.
 */
using Ravelin.Content.Effects;
using Ravelin.Content.Resources;
using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Drones;

/// <summary>
/// The decoy drone's model under "Drones/", which is both the summoned drone and the picture on its gadget button:
/// the drone waits switched off until it is summoned, so that on a button it only shows.
/// </summary>
public static class DroneTemplates
{
    public const string DecoyDrone = "DecoyDrone";

    private static readonly Material BeaconGlow = new() { Name = "Drone beacon", Unlit = true, CastsShadows = false };

    public static void Register() => ContentAssets.RegisterOnce(ResourceManager.DronesFolder + DecoyDrone, Build);

    private static InventoryItem Build()
    {
        var root = new Node(DecoyDrone) { Layer = GameLayers.Default };
        Node body = root.AddChild("Body");
        Part(body, "Hull", DroneModel.Hull3D, Vector3.Zero, ContentMaterials.Painted);
        Node rotors = body.AddChild("Rotors");
        int i = 0;
        // The order fixes the numbers: 0 is (-x, -z), 1 is (-x, +z), 2 is (+x, -z) and 3 is (+x,
        // +z). DroneClips spins 0 and 3 one way and 1 and 2 the other, so diagonal pairs turn
        // together; swapping the loops keeps that, but renaming the nodes would stop the spin.
        foreach (float x in new[] { -1f, 1f })
            foreach (float z in new[] { -1f, 1f })
                Part(rotors, $"Rotor {i++}", DroneModel.Rotor, new Vector3(x * DroneModel.ArmReach, DroneModel.RotorY, z * DroneModel.ArmReach), ContentMaterials.Painted);
        // The hull's light panel is centred at 0.12 and is 0.08 high, so its top is at 0.12 + 0.04
        // = 0.16, where the beacon stands.
        Node beacon = Part(body, "Beacon", DroneModel.BeaconLight, new Vector3(0f, 0.16f, -0.08f), BeaconGlow);
        beacon.Layer = GameLayers.Effects;

        Node hitBox = root.AddChild("Hit box");
        // Reaches 0.55 to each side: past the rotor hubs at 0.42, but short of the blade tips at
        // 0.42 + 0.24 = 0.66.
        var collider = hitBox.AddComponent(new BoxCollider { Size = new Vector3(1.1f, 0.5f, 1.1f) });
        // Kinematic and without gravity, so it neither falls nor is pushed about by forces; code
        // has to move it.
        var physics = root.AddComponent(new Body { UseGravity = false, IsKinematic = true, Mass = 0.6f });
        Node engine = root.AddChild("Engine");
        var engineSource = engine.AddComponent(new SoundSource { output = GameMixer.Gameplay, loop = true, spatialBlend = 1f, minDistance = 4f });
        var health = root.AddComponent<HealthController>();
        var renderers = root.AddComponent<RendererController>();
        root.AddComponent(new Animator { Controller = DroneClips.Controller });
        // The animator must be added before this, since GetComponent looks it up on the root.
        var drone = root.AddComponent(new Drone
        {
            body = physics,
            hitCollider = collider,
            healthController = health,
            rendererController = renderers,
            animator = root.GetComponent<Animator>(),
            explosionEffect = EffectTemplates.explosionEffect,
            hitSound = CombatSounds.metalHit,
            destroySound = CombatSounds.explosion,
            engineLoop = DroneSounds.engine,
            engineAudioSource = engineSource,
        });
        // Only the component is off, not the node, so the meshes still draw.
        drone.Enabled = false;
        var item = root.AddComponent(new InventoryItem { body = physics, objectsToDisdableInUI = [hitBox, engine] });
        Hud.ItemCards.FitToCard(item, new Vector3(-20f, -150f, 0f));
        return item;
    }

    private static Node Part(Node parent, string name, Mesh mesh, Vector3 at, Material material)
    {
        Node node = parent.AddChild(name);
        node.LocalPosition = at;
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = material });
        return node;
    }
}
