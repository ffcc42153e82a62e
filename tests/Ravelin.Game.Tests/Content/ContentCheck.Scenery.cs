using Ravelin.Content.Weapons;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>What weapons fire, and the scenery and props that shots and blasts meet.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Grenades, bottles and path rockets read their speed as the share of the path flown a second.</summary>
    private const float SlowestPathShare = 0.4f, FastestPathShare = 2f;

    private const float ShortestThrowCooldown = 0.9f;

    /// <summary>Layers that hold characters, which shots settle by their own rules.</summary>
    private static readonly int[] CharacterLayers = [GameLayers.Pawn, GameLayers.Enemy, GameLayers.Projectile, GameLayers.Ragdoll, GameLayers.Gib];

    private void CheckProjectilesAndScenery()
    {
        foreach (Weapon weapon in AllWeapons()) A_path_projectile_flies_a_share_of_its_path_a_second(weapon);
        foreach (WeaponGadget gadget in WeaponGadgets.Where(g => g.weapon?.fireMode == Weapon.FireMode.Throwable))
            A_throwable_shows_its_reload_and_cools_down(gadget);
        foreach (Node root in Scenery()) All_scenery_that_stops_a_shot_takes_the_hit(root);
        foreach (Prop prop in Props().Where(p => p.explosive)) An_explosive_props_blast_does_damage(prop);
    }

    /// <summary>The player's weapons, the organisations' and the bosses'.</summary>
    private IEnumerable<Weapon> AllWeapons()
    {
        IEnumerable<Weapon> weapons = resources.weapons;
        foreach ((_, Organization organization) in AllUnder<Organization>(ResourceManager.OrganizationsFolder))
            weapons = weapons.Concat(organization.organizationWeapons).Append(organization.defaultWeapon);
        foreach ((_, MissionStageBoss boss) in AllUnder<MissionStageBoss>(ResourceManager.BossesFolder))
            weapons = weapons.Concat(boss.weapons).Concat(boss.playerCoverWeapons)
                .Concat(boss.availableModules.Select(module => module.weaponData).OfType<Weapon>());
        return weapons.Distinct();
    }

    private void A_path_projectile_flies_a_share_of_its_path_a_second(Weapon weapon)
    {
        bool onAPath = weapon.projectile is Grenade or MolotovCocktail or RandomRocketFlyProjectile;
        Require(!onAPath || weapon.bulletSpeed is >= SlowestPathShare and <= FastestPathShare, weapon.Name,
            $"a grenade, bottle or path rocket flies 0.4 to 2 of its path a second, but its bulletSpeed is {weapon.bulletSpeed}");
    }

    private void A_throwable_shows_its_reload_and_cools_down(WeaponGadget gadget)
    {
        Require(gadget.showReloadCooldown, gadget.Name, "a throwable sets showReloadCooldown");
        Require(gadget.weapon!.cooldown >= ShortestThrowCooldown, gadget.Name, "a throwable cools down for 0.9 s or more");
    }

    /// <summary>Everything the stages are built from: backgrounds, cover skins, patterns, walkways and props.</summary>
    private IEnumerable<Node> Scenery()
    {
        var roots = new List<Node>();
        foreach ((_, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
        {
            IEnumerable<Background> backgrounds = environment.startBackgrounds.Concat(environment.backgrounds)
                .Concat(environment.endBackgrounds).Concat(environment.gadgetGirlBackgrounds);
            roots.AddRange(backgrounds.Select(b => b.Node));
            roots.AddRange(backgrounds.SelectMany(BackgroundPieces));
            roots.AddRange(environment.obstacles.Select(skin => skin.Node));
            roots.AddRange(environment.catwalks.Concat(environment.catwalkEnds).Select(walkway => walkway.Node));
        }
        roots.AddRange(AllPatterns(resources.allPatterns!).Select(pattern => pattern.Node));
        roots.AddRange(Props().Select(prop => prop.Node).Append(PropTemplates.Glass.Node));
        return roots.Distinct();
    }

    /// <summary>The props the content makes, whether a pattern places them yet or not.</summary>
    private static IEnumerable<Prop> Props() => [PropTemplates.Crate, PropTemplates.Barrel];

    /// <summary>A shot passes through a collider that carries nothing to take the hit, so a cover of it protects no one.</summary>
    private void All_scenery_that_stops_a_shot_takes_the_hit(Node root)
    {
        foreach (Collider collider in root.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            if (collider.IsTrigger || CharacterLayers.Contains(collider.Layer)) continue;
            if (!PhysicsLayers.Collide(GameLayers.Projectile, collider.Layer)) continue;
            Require(HitTaker(collider) is not null, $"{root.Name}/{collider.Node.Name}",
                "all scenery that stops a shot carries a Surface, a Wall or a prop, or shots fly through it");
        }
    }

    /// <summary>What takes a hit on the collider: on its own node, else on the node of the body that carries it.</summary>
    private static IHittable? HitTaker(Collider collider)
    {
        if (collider.Node.GetComponent<IHittable>() is { } own) return own;
        for (Node? node = collider.Node; node is not null; node = node.Parent)
            if (node.GetComponent<Body>() is not null) return node.GetComponent<IHittable>();
        return null;
    }

    private void An_explosive_props_blast_does_damage(Prop prop) =>
        Require(prop.damage > 0f && prop.radius > 0f, prop.Node.Name, "an explosive prop's blast does damage");
}
