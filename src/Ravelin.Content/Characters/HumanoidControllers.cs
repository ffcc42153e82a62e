namespace Ravelin.Content.Characters;

/// <summary>
/// The state machines of the shared rig. The parameters are those the characters' rules set: "Running",
/// "Covering", "Aiming" and "LevelCompleteScreen" are bools; "CoverRandIdx" picks the crouch (0 low, 1 side on,
/// 2 the low crouch ready to lean out); "Shoot", "Vault", "Death", "LoseHealthLayer", "Reload", "Throw", "Victory"
/// and "ResetNonInteractable" are triggers; a briefing's "Listen" picks a listening pose by "ListenId". A boss's pilot sits while "BossTank" is on, shouts on "SitTankScream" and pounds his controls on
/// "SitTankAngry". Shots, hits, reloads and throws play on the upper body over whatever the
/// legs do.
/// </summary>
public static class HumanoidControllers
{
    private const float Quick = 0.08f;

    /// <summary>The weapon animation id of everything thrown by hand: its shot is an overarm throw, not a recoil.</summary>
    public const int ThrownWeaponId = 3;
    private const float Soft = 0.2f;

    public static AnimationController OnFoot => field ??= MakeOnFoot();

    /// <summary>
    /// For the figure in the menus: "Idle" holds up the cup, "Stand" stands easy, "Victory" cheers; "WeaponId" is known
    /// so that a menu may set it.
    /// </summary>
    public static AnimationController Menu => field ??= new AnimationController("Menu")
        .Trigger("Idle").Trigger("Stand").Trigger("Victory").Int("WeaponId")
        .State("Idle", HumanoidClips.CupIdle)
        .State("Stand", HumanoidClips.Stand)
        .State("Victory", HumanoidClips.Victory)
        .FromAny("Idle", Soft, When.Trigger("Idle"))
        .FromAny("Stand", Soft, When.Trigger("Stand"))
        .FromAny("Victory", Soft, When.Trigger("Victory"));

    private static AnimationController MakeOnFoot()
    {
        var c = new AnimationController("OnFoot")
            .Bool("Running").Bool("Covering").Bool("Aiming").Bool("LevelCompleteScreen")
            .Bool("BossTank")
            .Int("CoverRandIdx").Int("WeaponId").Int("StandingIdleRandIdx").Int("ListenId").Float("VelocityZ")
            .Trigger("Shoot").Trigger("Vault").Trigger("Death").Trigger("LoseHealthLayer").Trigger("Reload")
            .Trigger("Throw").Trigger("Victory").Trigger("ResetNonInteractable")
            .Trigger("Listen").Trigger("SitTankAngry").Trigger("SitTankScream")
            .State("Idle", HumanoidClips.Idle)
            .State("Run", HumanoidClips.Run)
            .State("CoverLow", HumanoidClips.CoverLow)
            .State("CoverHigh", HumanoidClips.CoverHigh)
            .State("CoverReady", HumanoidClips.CoverReady)
            .State("Aim", HumanoidClips.Aim)
            .State("Vault", HumanoidClips.Vault)
            .State("Death", HumanoidClips.Death)
            .State("Victory", HumanoidClips.Victory)
            .State("Seated", Bosses.PilotClips.Sit)
            .FromAny("Seated", Soft, When.On("BossTank"))
            .Transition("Seated", "Idle", Soft, When.Off("BossTank"))
            .Transition("Idle", "Run", 0.15f, When.On("Running"))
            .Transition("Idle", "Aim", Soft, When.On("Aiming"))
            .Transition("Run", "Idle", Soft, When.Off("Running"), When.Off("Covering"))
            .Transition("Aim", "Run", Soft, When.On("Running"))
            .Transition("Aim", "Idle", Soft, When.Off("Aiming"), When.Off("Covering"))
            .Transition("Vault", "Run", Quick, exitTime: 1f, When.On("Running"))
            .Transition("Vault", "Idle", Soft, exitTime: 1f)
            .Transition("Death", "Idle", Soft, When.Trigger("ResetNonInteractable"))
            .FromAny("Vault", Quick, When.Trigger("Vault"))
            .FromAny("Death", 0.1f, When.Trigger("Death"))
            .FromAny("Victory", Soft, When.Trigger("Victory"))
            .FromAny("Victory", Soft, When.On("LevelCompleteScreen"));
        Listens(c);
        Crouches(c, "CoverLow", 0);
        Crouches(c, "CoverHigh", 1);
        Crouches(c, "CoverReady", 2);
        return c
            .Layer("UpperBody", 1f, Bones.Spine)
            .Empty()
            .State("Recoil", HumanoidClips.Recoil)
            .State("Flinch", HumanoidClips.Flinch)
            .State("Reload", HumanoidClips.Reload)
            .State("Throw", HumanoidClips.Throw)
            .FromAny("Throw", 0.08f, When.Trigger("Shoot"), When.Is("WeaponId", ThrownWeaponId))
            .FromAny("Recoil", 0.03f, When.Trigger("Shoot"))
            .FromAny("Flinch", 0.05f, When.Trigger("LoseHealthLayer"))
            .State("Shout", Bosses.PilotClips.Shout)
            .State("Pound", Bosses.PilotClips.Pound)
            .FromAny("Shout", 0.1f, When.Trigger("SitTankScream"))
            .FromAny("Pound", 0.05f, When.Trigger("SitTankAngry"))
            .FromAny("Reload", 0.15f, When.Trigger("Reload"))
            .FromAny("Throw", 0.12f, When.Trigger("Throw"))
            .Transition("Recoil", "Empty", 0.12f, exitTime: 1f)
            .Transition("Flinch", "Empty", 0.15f, exitTime: 1f)
            .Transition("Reload", "Empty", 0.2f, exitTime: 1f)
            .Transition("Throw", "Empty", 0.2f, exitTime: 1f)
            .Transition("Shout", "Empty", 0.2f, exitTime: 1f)
            .Transition("Pound", "Empty", 0.2f, exitTime: 1f);
    }

    /// <summary>A listening pose on "Listen" by "ListenId", held until the figure runs, hides or aims.</summary>
    private static void Listens(AnimationController c)
    {
        for (int id = 0; id < HumanoidClips.Listen.Length; id++)
        {
            string state = "Listen" + id;
            c.State(state, HumanoidClips.Listen[id])
                .FromAny(state, Soft, When.Trigger("Listen"), When.Is("ListenId", id))
                .Transition(state, "Run", Soft, When.On("Running"))
                .Transition(state, "Aim", Soft, When.On("Aiming"))
                .Transition(state, "Idle", Soft, When.On("Covering"));
        }
    }

    /// <summary>Into a crouch from standing or running, out to aim, and back when the aim ends.</summary>
    private static void Crouches(AnimationController c, string crouch, int index)
    {
        c.Transition("Idle", crouch, Soft, When.On("Covering"), When.Is("CoverRandIdx", index))
            .Transition("Run", crouch, Soft, When.On("Covering"), When.Is("CoverRandIdx", index))
            .Transition(crouch, "Aim", 0.12f, When.On("Aiming"))
            .Transition(crouch, "Run", Soft, When.On("Running"))
            .Transition(crouch, "Idle", Soft, When.Off("Covering"))
            .Transition("Aim", crouch, 0.15f, When.Off("Aiming"), When.On("Covering"), When.Is("CoverRandIdx", index));
    }
}
