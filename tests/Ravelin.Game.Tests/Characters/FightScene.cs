/*
 * Sets up a fight on top of a FlowApp, which supplies the active scene, the game logic and the
 * clock. The constructor registers the skins and adds the sound manager, the object pool and the
 * camera before it switches the logic to gameplay. Tests then add pawns, and drive time through
 * Frame and Run. Disposing the fight disposes the app beneath it.
 */
using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Pawns;
using Ravelin.Content.Weapons;
using Ravelin.Content.Sounds;
using Ravelin.Game.Tests.Flow;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Characters;

/// <summary>
/// A game logic in play with a sound pool and a camera at the origin looking along +z, where the hero and soldiers
/// can be copied from their templates and armed with a plain rifle.
/// </summary>
public sealed class FightScene : IDisposable
{
    private readonly FlowApp scene = new();

    public FightScene()
    {
        // Skins must be registered before AddPlayer or AddEnemy loads one by name.
        PawnSkins.Register();
        Scene active = SceneManager.Active;
        active.AddNode("AudioManager").AddComponent(new AudioManager
        {
            masterAudioMixer = GameMixer.Mixer,
            masterAudioMixerGroup = GameMixer.Master,
        });
        Pool = active.AddNode("ObjectPooling").AddComponent<ObjectPooling>();
        Camera = active.AddNode("Camera").AddComponent<Camera>();
        scene.Logic.SwitchState(GameLogic.GameState.Gameplay);
    }

    public Camera Camera { get; }

    public ObjectPooling Pool { get; }

    public GameLogic Logic => scene.Logic;

    public IReadOnlyList<string> Problems => scene.Errors;

    /// <summary>
    /// Each call makes a new weapon, so a test may change its fields without touching another's.
    /// With no yaw spread, shots don't scatter sideways.
    /// </summary>
    public static Weapon Rifle(float cooldown = 0.2f) => new()
    {
        Name = "TestRifle",
        cooldown = cooldown,
        spreadYaw = 0f,
        bulletSpeed = 30f,
        projectile = ProjectileTemplates.Round,
    };

    /// <summary>
    /// The skin goes on before the weapon, so the pawn has its model when it is armed.
    /// </summary>
    public Player AddPlayer(Weapon weapon)
    {
        Player player = Objects.Instantiate(PawnTemplates.Player, Vector3.Zero, Quaternion.Identity);
        player.SetSkin(PawnSkins.LoadPlayer(PawnSkins.Hero), true);
        Arm(player, weapon);
        return player;
    }

    /// <summary>
    /// Without a weapon the enemy stays unarmed, which is enough for tests that only kill it or
    /// look at it.
    /// </summary>
    public Enemy AddEnemy(Vector3 position, Weapon? weapon = null)
    {
        Enemy enemy = Objects.Instantiate(PawnTemplates.Enemy, position, Quaternion.Identity);
        enemy.SetSkin(PawnSkins.LoadEnemy(PawnSkins.Trooper), true);
        if (weapon is not null) Arm(enemy, weapon);
        return enemy;
    }

    private static void Arm(Pawn pawn, Weapon weapon) => pawn.SetWeapon(weapon, false);

    public void Frame(float seconds = KitApp.FrameSeconds) => scene.Frame(seconds);

    public void Run(float seconds) => scene.Run(seconds);

    public void Dispose() => scene.Dispose();
}
