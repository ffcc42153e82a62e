using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>What the screens offer and say, and how sounds and effects are wired.</summary>
public sealed partial class ContentCheck
{
    private const int OfferCards = 3;

    private void CheckScreens()
    {
        At_least_three_money_gadgets_can_be_offered();
        Skins_ascend_by_price_and_one_is_unlocked_from_the_start();
        foreach ((string where, string text) in Texts()) A_square_bracket_is_plural_syntax(where, text);
    }

    private void CheckSoundsAndEffects()
    {
        foreach ((string name, MixerGroup? mixer) in SoundsOfPlay()) A_sound_of_play_goes_through_the_gameplay_group(name, mixer);
        foreach (GameEffect effect in Effects()) A_one_shot_effect_destroys_itself_at_its_end(effect);
        foreach (Prop prop in Props())
            if (prop.destroyEffect is { } gibs) A_gib_effect_outlives_its_pieces(prop, gibs);
    }

    /// <summary>When the player owns everything else, the offer fills its cards with money, one gadget a card.</summary>
    private void At_least_three_money_gadgets_can_be_offered()
    {
        int money = resources.gadgets.Count(g => g is ConsumableGadget { consumableType: ConsumableGadget.ConsumableType.Dollars, showInGadgetSelect: true });
        Require(money >= OfferCards, "the gadget table", $"at least three money gadgets can be offered, but {money} can");
    }

    private void Skins_ascend_by_price_and_one_is_unlocked_from_the_start()
    {
        List<PlayerSkinData> skins = resources.playerSkins;
        for (int i = 1; i < skins.Count; i++)
            Require(skins[i].price.amount >= skins[i - 1].price.amount, $"the skin \"{skins[i].title}\"", "skins ascend by price");
        Require(skins.Count(skin => skin.isUnlockedFromStart) == 1, "the skin table", "one skin is unlocked from the start");
    }

    /// <summary>Every translation a label may show.</summary>
    private static IEnumerable<(string Where, string Text)> Texts()
    {
        string table = AssetTable.Load<TextFile>("Localization/Localization")?.Text ?? "{}";
        foreach (Localization.LocalizationItem item in Json.Read<Localization.LocalizationList>(table)?.localizations ?? [])
            foreach (Localization.LanguageValue translation in item.translations)
                yield return ($"the text \"{item.key}\" in {translation.language}", translation.value);
    }

    private void A_square_bracket_is_plural_syntax(string where, string text)
    {
        if (!text.Contains('[')) return;
        using var log = new Remote.LogCollector();
        string shown = PluralSyntax.Resolve(text, ["1", "2", "5", "11"], pieces => $"{pieces} pieces");
        Require(log.Errors.Count == 0 && !shown.Contains('['), where, "a square bracket in a text is plural syntax");
    }

    /// <summary>
    /// The sounds that a fight makes, by the mixer group each is sent to: weapons, blasts, props, bodies and the knocks
    /// of loose pieces. Menus and music have groups of their own.
    /// </summary>
    private IEnumerable<(string Name, MixerGroup? Mixer)> SoundsOfPlay()
    {
        foreach ((string name, AudioGroup group) in SoundGroupsOfPlay()) yield return (name, group.mixerAttach);
        foreach ((string name, ExtendedRigidbody.CollisionFeedback set) in KnocksOfPlay())
            if (set.sounds.Length > 0) yield return (name, set.mixerAttach);
    }

    private IEnumerable<(string Name, AudioGroup Sound)> SoundGroupsOfPlay()
    {
        foreach (Weapon weapon in AllWeapons())
        {
            if (weapon.shootSound is { } shot) yield return ($"{weapon.Name}'s shot", shot);
            if (weapon.reloadSound is { } reload) yield return ($"{weapon.Name}'s reload", reload);
            if (weapon.signalProjectileShootSound is { } signal) yield return ($"{weapon.Name}'s signal shot", signal);
            if (weapon.projectile is ExplosiveProjectile { explosionSound: { } blast }) yield return ($"{weapon.Name}'s blast", blast);
        }
        foreach (Prop prop in Props())
        {
            if (prop.hitSound is { } hit) yield return ($"{prop.Node.Name}'s hit", hit);
            if (prop.destroySound is { } destroyed) yield return ($"{prop.Node.Name}'s break", destroyed);
        }
        if (PropTemplates.Glass.destructSound is { } glass) yield return ($"{PropTemplates.Glass.Node.Name}'s break", glass);
        ResourceManager.Sounds sounds = resources.sounds;
        AudioGroup?[] bodies =
        [
            sounds.maleFootsteps, sounds.femaleFootsteps, sounds.armoredBossFootsteps, sounds.havanaFootsteps, sounds.pawnLanding,
            sounds.pawnVault, sounds.maleTakeDamage, sounds.femaleTakeDamage, sounds.bodyHit, sounds.maleDie, sounds.femaleDie,
            sounds.breakArmor, sounds.playerArmorBroken, sounds.playerHelmetBroken, sounds.weaponEmpty, sounds.fireBulletsExplosionSound,
        ];
        foreach (AudioGroup? body in bodies)
            if (body is not null) yield return (body.Name, body);
    }

    /// <summary>Every collision set of the pieces that props, windows and soldiers' hats break into.</summary>
    private IEnumerable<(string Name, ExtendedRigidbody.CollisionFeedback Set)> KnocksOfPlay()
    {
        IEnumerable<Node> roots = Props().Select(prop => prop.Node).Append(PropTemplates.Glass.Node)
            .Concat(Props().Select(prop => prop.destroyEffect?.Node).OfType<Node>())
            .Concat(AllUnder<PawnSkin>("PawnSkins/").Select(found => found.Asset.Node));
        foreach (Node root in roots.Distinct())
            foreach (ExtendedRigidbody piece in root.GetComponentsInChildren<ExtendedRigidbody>(includeInactive: true))
                foreach (ExtendedRigidbody.CollisionFeedback set in piece.collisionSets)
                    yield return ($"{root.Name}'s {set.Name}", set);
    }

    private void A_sound_of_play_goes_through_the_gameplay_group(string name, MixerGroup? mixer) =>
        Require(mixer == GameMixer.Gameplay, name, "a sound of play goes through the gameplay mixer group, or pause does not mute it");

    /// <summary>The effects of the tables, of the weapons' projectiles and of the props.</summary>
    private IEnumerable<GameEffect> Effects()
    {
        var effects = new List<GameEffect?>
        {
            resources.effects.coinCollect, resources.effects.healEffect, resources.effects.moneyEffect, resources.effects.simpleFire,
            resources.effects.splashEffect, resources.effects.poisonEffect, resources.effects.frostEffect,
            resources.effects.explosionEffect, resources.effects.headshotEffect,
        };
        foreach (Weapon weapon in AllWeapons())
            if (weapon.projectile is ExplosiveProjectile blast) effects.Add(blast.explosionEffect);
        foreach (Prop prop in Props()) effects.AddRange([prop.hitEffect, prop.explosionEffect, prop.destroyEffect]);
        return effects.OfType<GameEffect>().Distinct();
    }

    private void A_one_shot_effect_destroys_itself_at_its_end(GameEffect effect)
    {
        bool oneShot = effect.garbageCollectType != GameEffect.GarbageCollectType.Manually;
        Require(!oneShot || effect.destroyOnEnd, effect.Node.Name, "a one-shot effect sets destroyOnEnd");
    }

    /// <summary>The pieces lie for a while, then sink away over a second; the effect must not end before.</summary>
    private void A_gib_effect_outlives_its_pieces(Prop prop, GibEffect gibs) =>
        Require(gibs.lifetime >= gibs.timeUntilDisappearing + 1f, $"{prop.Node.Name}/{gibs.Node.Name}",
            $"a gib effect lives a second longer than its pieces take to vanish ({gibs.timeUntilDisappearing} s), but lives {gibs.lifetime} s");
}
