using Ravelin.Content.Weapons;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Combat;

public sealed class ProjectileFlightTests : IDisposable
{
    private readonly FightScene scene = new();

    public void Dispose() => scene.Dispose();

    private static Projectile Fire(Projectile template, Vector3 at, Pawn? owner = null)
    {
        Projectile shot = Objects.Instantiate(template, at, Quaternion.Identity);
        shot.Setup(owner, null, null, Vectors.Forward * 10f, at + Vectors.Forward * 10f, 10f, false);
        return shot;
    }

    private List<Projectile> ListOf(Projectile shot) => shot is ExplosiveProjectile ? scene.Logic.rockets : scene.Logic.projectiles;

    public static TheoryData<string, string> Endings => new()
    {
        { "Round", "ended" }, { "Rocket", "ended" }, { "Grenade", "ended" },
        { "Round", "erased" }, { "Rocket", "erased" },
        { "Round", "destroyed" }, { "Rocket", "destroyed" }, { "Grenade", "destroyed" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_kind_leaves_its_live_list_however_it_ends(string kind, string ending)
    {
        Projectile template = kind switch
        {
            "Round" => ProjectileTemplates.Round,
            "Rocket" => ProjectileTemplates.Rocket,
            _ => ProjectileTemplates.Grenade,
        };
        Projectile shot = Fire(template, new Vector3(0f, 1.5f, 40f));
        Assert.Contains(shot, ListOf(shot));

        switch (ending)
        {
            case "ended": shot.DisableProjectile(null); shot.DisableProjectile(null); break;
            case "erased": shot.Erase(); break;
            default: Objects.Destroy(shot.Node); break;
        }
        scene.Frame();

        Assert.DoesNotContain(shot, scene.Logic.projectiles);
        Assert.DoesNotContain(shot, scene.Logic.rockets);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_targetable_enemy_rocket_that_blows_up_is_no_longer_a_target()
    {
        ExplosiveProjectile template = ProjectileTemplates.Rocket;
        template.canBeTargeted = true;
        Projectile rocket;
        try
        {
            rocket = Fire(template, new Vector3(0f, 1.5f, 40f));
        }
        finally
        {
            template.canBeTargeted = false;
        }
        Assert.Contains(rocket, scene.Logic.targetableElements);

        rocket.DisableProjectile(null);

        Assert.DoesNotContain(rocket, scene.Logic.targetableElements);
    }

    [Fact]
    public void A_barrel_inside_its_own_blast_takes_it_once_and_does_not_feed_on_itself()
    {
        scene.Logic.explosionController = scene.Logic.Node.AddComponent<ExplosionController>();
        Prop barrel = Objects.Instantiate(PropTemplates.Barrel, new Vector3(0f, 0f, 20f), Quaternion.Identity);
        barrel.health = 100f;
        barrel.damage = 5f;
        barrel.targetable = false;
        scene.Frame();
        scene.Frame();
        Projectile shot = Fire(ProjectileTemplates.Round, new Vector3(0f, 1f, 20f));

        barrel.HitByProjectile(shot);

        Assert.Equal(100f - shot.GetHitDamage() - barrel.damage, barrel.health);
        Assert.False(barrel.destroyed);
    }
    [Fact]
    public void A_bullet_that_pins_the_body_it_carries_leaves_the_live_list_and_outlasts_the_body()
    {
        Player player = scene.AddPlayer(FightScene.Rifle());
        Enemy enemy = scene.AddEnemy(new Vector3(0f, 0f, 10f));
        scene.Frame();
        enemy.health = 1f;
        Bullet template = ProjectileTemplates.Round;
        (template.dragDuration, template.canStickToSurfaces) = (1f, true);
        Bullet bullet;
        try
        {
            bullet = (Bullet)Fire(template, new Vector3(0f, 1.5f, 10f), player);
        }
        finally
        {
            (template.dragDuration, template.canStickToSurfaces) = (0f, false);
        }
        scene.Run(0.1f);

        bullet.OnTriggerEnter(enemy.collider!);
        Assert.False(enemy.Alive);
        Assert.Same(enemy, bullet.draggingPawn);
        bullet.DisableProjectile(null, canStick: true);
        Assert.True(bullet.isSticked);
        Objects.Destroy(enemy.Node);
        scene.Run(1.5f);

        Assert.DoesNotContain(bullet, scene.Logic.projectiles);
        Assert.Empty(scene.Problems);
    }
}
