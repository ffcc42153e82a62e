/*
 * Builds the game scene's camera tree under one root and returns that root, with a GameCamera
 * component holding its parts. Add first makes the scene camera, its brain and the two aiming
 * nodes, then the virtual cameras, and last the level-complete flight, which needs a rig picked
 * from the finished records. Fight, Dolly and the plain views all go through Rig, so each camera
 * has a composer and noise. The fight rigs share one view point and one target group, and moving
 * either moves the aim of all of them.
 */
using Ravelin.GameWorld;
using Kind = Ravelin.GameWorld.GameCamera.VirtualCameraType;

namespace Ravelin.Content.Lenses;

/// <summary>
/// The camera of the game scene: the scene camera driven by its brain, the target group and view point that the
/// fight cameras aim by, one record of virtual cameras for each kind of view, and the level-complete flight.
/// </summary>
public static class GameCameraNode
{
    public static Node Add(Scene scene)
    {
        Node root = scene.AddNode("Game camera");
        Node main = root.AddChild("Main Camera");
        var lens = main.AddComponent(new Camera { fieldOfView = CameraLenses.GameplayFieldOfView });
        // The brain and the flight controller receive this same list. The flight's blend time is
        // set when the flight starts, so a second list would leave the brain easing by the 1.5
        // seconds written in the rule.
        CameraBlendList blends = CameraBlends.Build();
        var brain = main.AddComponent(new CameraBrain { defaultBlend = CameraBlends.Default, customBlends = blends });
        // The target group and the view point are siblings of the main camera, not its children;
        // under it they would move with the very view that is aimed by them.
        var group = root.AddChild("Target group").AddComponent<TargetGroup>();
        Node viewPoint = root.AddChild("View point");
        Node rigs = root.AddChild("Virtual cameras");
        VirtualCamera[] records = Records(rigs, viewPoint, group.Node);
        LevelCompleteCameraMoveController flight = Flight(root, FlightCamera(records), group, blends);
        root.AddComponent(new GameCamera
        {
            camera = lens,
            cameraBrain = brain,
            targetPoint = group,
            viewPoint = viewPoint,
            virtualCameras = records,
            levelCompleteCameraMoveController = flight,
        });
        return root;
    }

    /// <summary>
    /// One record for each kind of view; on foot has two cameras, the others one. Death, menu,
    /// level complete and flight take their node names from CameraBlends because the blend rules
    /// match by name; a different name would lose its rule. The catwalk changes only the height of
    /// the gameplay offset, giving (0.5, 2.2, -5.2), and borrows the chase's lower floor of 5
    /// degrees. The death and menu cameras follow and look at nothing.
    /// </summary>
    private static VirtualCamera[] Records(Node rigs, Node viewPoint, Node group) =>
    [
        Record(Kind.OnFoot, Fight(rigs, "On foot camera", viewPoint, group, CameraLenses.GameplayOffset, CameraLenses.GameplayFollowFloor),
            Fight(rigs, "On foot camera, high", viewPoint, group, CameraLenses.GameplayHighOffset, CameraLenses.GameplayFollowFloor)),
        Record(Kind.CarChase, Fight(rigs, "Car chase camera", viewPoint, group, CameraLenses.ChaseOffset, CameraLenses.ChaseFollowFloor)),
        Record(Kind.BoatChase, Fight(rigs, "Boat chase camera", viewPoint, group, CameraLenses.ChaseOffset, CameraLenses.ChaseFollowFloor)),
        Record(Kind.Catwalk, Fight(rigs, "Catwalk camera", viewPoint, group, CameraLenses.GameplayOffset with { Y = 2.2f },
            CameraLenses.ChaseFollowFloor)),
        Record(Kind.ModularBossOnFoot, Fight(rigs, "Boss camera", viewPoint, group, CameraLenses.BossOffset, CameraLenses.BossFollowFloor,
            fieldOfView: 56f)),
        Record(Kind.Death, Rig(rigs, CameraBlends.Death, follow: null, lookAt: null, Vector3.Zero)),
        Record(Kind.MenuBase, Rig(rigs, CameraBlends.Menu, follow: null, lookAt: null, Vector3.Zero)),
        Record(Kind.LevelComplete, Fight(rigs, CameraBlends.LevelComplete, viewPoint, group, CameraLenses.GameplayOffset, followFloor: 0f)),
        Record(Kind.LevelCompleteTrackedDolly, Dolly(rigs, group)),
        Record(Kind.GadgetGirl, Fight(rigs, "Gadget room camera", viewPoint, group, Vector3.Zero, followFloor: 0f)),
    ];

    private static VirtualCamera Record(Kind type, params RigCamera[] cameras) => new() { type = type, cameras = cameras };

    /// <summary>
    /// Finds the flight's rig by its kind, so the records may be reordered freely. A missing record
    /// throws while the scene is being built, not later when a level ends.
    /// </summary>
    private static RigCamera FlightCamera(VirtualCamera[] records)
    {
        foreach (VirtualCamera record in records)
            if (record.type == Kind.LevelCompleteTrackedDolly) return record.First;
        throw new InvalidOperationException("The camera has no level-complete flight record");
    }

    /// <summary>A fight view: follows the view point from behind and looks at the target group, the hero held in the picture.</summary>
    private static RigCamera Fight(Node rigs, string name, Node viewPoint, Node group, Vector3 offset, float followFloor,
        float fieldOfView = CameraLenses.GameplayFieldOfView)
    {
        RigCamera rig = Rig(rigs, name, viewPoint, group, offset, fieldOfView);
        // Only fight views set this damping; the death, menu and flight rigs keep the RigCamera
        // default.
        rig.followDamping = CameraLenses.FollowDamping;
        // Rig has just added the composer, which is why the result can be taken as not null.
        Composer composer = rig.GetComponent<Composer>()!;
        composer.trackedObjectOffset = CameraLenses.AimOffset;
        composer.followFloorMargin = followFloor;
        return rig;
    }

    /// <summary>
    /// The base of every view. Follow and look-at may be null, for a camera that is not tied to a
    /// target; the composer and noise are added all the same.
    /// </summary>
    private static RigCamera Rig(Node rigs, string name, Node? follow, Node? lookAt, Vector3 offset, float fieldOfView = CameraLenses.GameplayFieldOfView)
    {
        Node node = rigs.AddChild(name);
        var rig = node.AddComponent(new RigCamera { follow = follow, lookAt = lookAt, followOffset = offset, fieldOfView = fieldOfView });
        node.AddComponent(new Composer { damping = CameraLenses.AimDamping });
        // All rigs share the one Combat profile and differ only in gains and seed. At the resting
        // gain of 0.35, its 0.9 degrees of turn become about 0.3. The seed is the length of the
        // name, so it is the same on every run: "Car chase camera" gives 16.
        node.AddComponent(new CameraNoise
        {
            profile = CameraLenses.Combat,
            amplitudeGain = CameraLenses.RestAmplitude,
            frequencyGain = CameraLenses.RestFrequency,
            seed = name.Length,
        });
        return rig;
    }

    /// <summary>
    /// The flight has nothing to follow, since the dolly moves it along a track; it still looks at
    /// the target group. It skips Fight, so it has neither the lowered aim nor a follow floor.
    /// </summary>
    private static RigCamera Dolly(Node rigs, Node group)
    {
        RigCamera rig = Rig(rigs, CameraBlends.Flight, follow: null, lookAt: group, Vector3.Zero);
        rig.Node.AddComponent<TrackedDolly>();
        return rig;
    }

    private static LevelCompleteCameraMoveController Flight(Node root, RigCamera flightCamera, TargetGroup group, CameraBlendList blends)
    {
        // This node holds the flight's track and controllers. The camera itself is a different
        // node of the same name, under the virtual cameras.
        Node node = root.AddChild("Level complete flight");
        var track = node.AddChild("Track").AddComponent<DollyPath>();
        var spare = node.AddChild("First waypoint").AddComponent<LevelCompleteCameraWaypoint>();
        // The builder and the controller must hold the same track, so that the path the one lays
        // out is the path the other works with.
        var builder = node.AddComponent(new CameraDollyPathBuilder { dollyCamera = flightCamera, dollyTrack = track, firstWaypoint = spare });
        return node.AddComponent(new LevelCompleteCameraMoveController
        {
            cameraDollyPathBuilder = builder,
            dollyPath = track,
            targetGroup = group,
            blenderSettings = blends,
        });
    }
}
