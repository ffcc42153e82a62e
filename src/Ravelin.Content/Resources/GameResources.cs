/*
 * Fills the one ResourceManager that the game scene works from, out of records and templates
 * defined across the content code. Control runs in two steps: Register puts builders into the
 * asset table under fixed paths, then Tables reads many of them back by path and combines them
 * with looks, effects and sounds taken straight from static members. AddTo does both in that
 * order; a caller that uses Tables directly has to have called Register first. The shared state is
 * the asset table, where a path that already has a builder keeps it.
 */
using Ravelin.Content.Effects;
using Ravelin.Content.Pawns;
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Resources;

/// <summary>
/// The resource manager of the game scene with every table filled: the named sounds and effects, the shared looks,
/// the gadget and skin tables, the defaults and the built-in progression.
/// </summary>
public static class GameResources
{
    /// <summary>The progression shipped for the remote key, which is also the game's built-in one.</summary>
    public const string ProgressionText = RavelinInitializer.LocalRemotesFolder + "jsonGameProgression";

    /// <summary>
    /// Path of the parsed progression, as opposed to ProgressionText, which is the path of the raw
    /// JSON. Tables loads this one, and its builder in turn loads the other.
    /// </summary>
    public const string ProgressionPath = "Data/GameProgression";

    /// <summary>Makes the records loadable by path; once is enough, and more is harmless.</summary>
    public static void Register()
    {
        GameTexts.Register();
        // Tables loads every entry of GadgetRecords.Names and AbilityNames by path, and the
        // loaders make no null check of their own. A name added to either array therefore needs
        // its record registered in this call too; the decoy drone's is registered there along with
        // the consumables.
        GadgetRecords.Register();
        GadgetRooms.GadgetRoomContent.Register();
        // Tables goes through WeaponRecords.Names twice, once for the gadget list and once to take
        // each record's weapon, so each name needs a record and that record a weapon.
        WeaponRecords.Register();
        Weapons.Attachments.AttachmentItems.Register();
        Hud.ItemCards.Orient();
        Screens.Weapons.WeaponCollections.Register();
        Rewards.BountyModel.Register();
        SkinRecords.Register();
        Characters.Skins.PawnSkins.Register();
        Turrets.TurretRecords.Register();
        Factions.FactionRecords.Register();
        Factions.FactionPlaces.Register();
        Missions.MissionRecords.Register();
        Headquarters.HeadquartersLayout.Register();
        Screens.Menu.MissionPictures.Register();
        // Only the method is handed over here, not a parsed progression. If the path is already
        // registered, the earlier builder stays and BuildProgression is not used.
        ContentAssets.RegisterOnce(ProgressionPath, BuildProgression);
    }

    /// <summary>The resource manager on a node of its own, added to the scene; the first one of the run stays.</summary>
    public static ResourceManager AddTo(Scene scene)
    {
        // Has to come before Tables, which loads gadgets, weapons, skins and the progression by
        // path.
        Register();
        // The node is added before Tables runs, since C# evaluates the call's target before its
        // arguments. An exception while the tables are built, such as a missing progression text,
        // leaves the node in the scene without its manager.
        return scene.AddNode(nameof(ResourceManager)).AddComponent(Tables());
    }

    /// <summary>A resource manager with every table filled, not yet on a node.</summary>
    public static ResourceManager Tables() => new()
    {
        templates = new ResourceManager.Templates
        {
            UICoin = ResourceTemplates.UICoin,
            player = PawnTemplates.Player,
            enemy = PawnTemplates.Enemy,
            boss = PawnTemplates.Boss,
            turret = Turrets.TurretTemplates.Turret,
            modularBoss = Bosses.ModularBossTemplate.Controller,
        },
        data = Data(),
        effects = Effects(),
        sounds = Sounds(),
        sprites = ResourceLooks.Sprites(),
        materials = ResourceLooks.Materials(),
        colors = ResourceLooks.Colors(),
        layerMasks = ResourceLooks.LayerMasks(),
        misc = new ResourceManager.Misc
        {
            vehiclePathBlocker = ResourceTemplates.VehiclePathBlocker,
            defaultOnFootEnemy = Missions.OpponentRecords.Load(Missions.OpponentRecords.Gunman),
            vantagePointEnemyBehavior = Missions.OpponentRecords.VantageBehaviour,
            defaultGroundVehicleEnemy = Missions.OpponentRecords.Load(Missions.ChaseRecords.Driver),
            defaultWaterVehicleEnemy = Missions.OpponentRecords.Load(Missions.ChaseRecords.Boatman),
            defaultFlyingVehicleEnemy = Missions.OpponentRecords.Load(Missions.ChaseRecords.HelicopterGunner),
        },
        curves = new ResourceManager.CurvePresets { vehicleTurnCurve = Machines.MachineCurves.Turn },
        gameProgression = AssetTable.Load<ProgressionData>(ProgressionPath),
        inventoryCollection = Screens.Weapons.WeaponCollections.Table(),
        defaultGadget = GadgetRecords.Load<Gadget>(GadgetRecords.Money),
        defaultBossRewardMoneyGadget = GadgetRecords.Load<ConsumableGadget>(GadgetRecords.BossRewardMoney),
        gadgets = [.. Array.ConvertAll(GadgetRecords.Names, GadgetRecords.Load<Gadget>),
            .. Array.ConvertAll(WeaponRecords.Names, WeaponRecords.Load),
            .. Array.ConvertAll(GadgetRecords.AbilityNames, GadgetRecords.LoadAbility)],
        weapons = [.. Array.ConvertAll(WeaponRecords.Names, name => WeaponRecords.Load(name).weapon!)],
        playerSkins = [.. Array.ConvertAll(SkinRecords.Names, SkinRecords.Load)],
        allPatterns = Patterns.StagePatterns.Set,
        emptyObstacleSkin = Patterns.CoverSkins.Empty,
    };

    /// <summary>
    /// The spreads build new collections, so an organisation added to FactionRecords after this has
    /// run does not show up in the manager. The default skin is loaded by name and relies on
    /// SkinRecords being registered.
    /// </summary>
    private static ResourceManager.Data Data() => new()
    {
        defaultOrganization = "Syndicate",
        organizations = [.. Factions.FactionRecords.Organizations],
        defaultEnvironments = [.. Array.ConvertAll(Places.DefaultPlaces.ByKind, entry => Env(entry.Kind, entry.Place))],
        defaultSkins = [SkinRecords.Load(SkinRecords.Rookie)],
        skins = GadgetRooms.GadgetRoomContent.Skins(),
    };

    /// <summary>
    /// Pairs a kind of stage with the name of its place; the place itself is not loaded or built
    /// here.
    /// </summary>
    private static ResourceManager.Data.StageTypeDefaultEnv Env(StageEnvType type, string environment) =>
        new() { stageType = type, environment = environment };

    /// <summary>
    /// Each field takes the EffectTemplates member of the same name. SceneryBlast reads
    /// explosionEffect from there directly, so changing the assignment here alone would not change
    /// the scenery's blasts.
    /// </summary>
    private static ResourceManager.Effects Effects() => new()
    {
        coinCollect = EffectTemplates.coinCollect,
        healEffect = EffectTemplates.healEffect,
        moneyEffect = EffectTemplates.moneyEffect,
        simpleFire = EffectTemplates.simpleFire,
        splashEffect = EffectTemplates.splashEffect,
        poisonEffect = EffectTemplates.poisonEffect,
        frostEffect = EffectTemplates.frostEffect,
        explosionEffect = EffectTemplates.explosionEffect,
        headshotEffect = EffectTemplates.headshotEffect,
    };

    /// <summary>
    /// Each field takes the SoundGroups member of the same name, so a new sound needs a member
    /// there and a line here.
    /// </summary>
    private static ResourceManager.Sounds Sounds() => new()
    {
        maleFootsteps = SoundGroups.maleFootsteps,
        femaleFootsteps = SoundGroups.femaleFootsteps,
        armoredBossFootsteps = SoundGroups.armoredBossFootsteps,
        havanaFootsteps = SoundGroups.havanaFootsteps,
        pawnLanding = SoundGroups.pawnLanding,
        pawnVault = SoundGroups.pawnVault,
        maleTakeDamage = SoundGroups.maleTakeDamage,
        femaleTakeDamage = SoundGroups.femaleTakeDamage,
        bodyHit = SoundGroups.bodyHit,
        maleDie = SoundGroups.maleDie,
        femaleDie = SoundGroups.femaleDie,
        breakArmor = SoundGroups.breakArmor,
        playerArmorBroken = SoundGroups.playerArmorBroken,
        playerHelmetBroken = SoundGroups.playerHelmetBroken,
        mainMenu = SoundGroups.mainMenu,
        gameplay = SoundGroups.gameplay,
        gadgetGirl = SoundGroups.gadgetGirl,
        bossMusic = SoundGroups.bossMusic,
        gameOver = SoundGroups.gameOver,
        levelComplete = SoundGroups.levelComplete,
        stageComplete = SoundGroups.stageComplete,
        gadgetCard = SoundGroups.gadgetCard,
        click = SoundGroups.click,
        fadeShutter = SoundGroups.fadeShutter,
        popUp = SoundGroups.popUp,
        receiveMoney = SoundGroups.receiveMoney,
        heal = SoundGroups.heal,
        armorEquip = SoundGroups.armorEquip,
        purchase = SoundGroups.purchase,
        gadgetAssign = SoundGroups.gadgetAssign,
        bossReward = SoundGroups.bossReward,
        gadgetUnlocked = SoundGroups.gadgetUnlocked,
        currencyExplosionEffect = SoundGroups.currencyExplosionEffect,
        currencyStartFlying = SoundGroups.currencyStartFlying,
        currencyCount = SoundGroups.currencyCount,
        cooldownReset = SoundGroups.cooldownReset,
        weaponEmpty = SoundGroups.weaponEmpty,
        fireBulletsExplosionSound = SoundGroups.fireBulletsExplosionSound,
    };

    /// <summary>
    /// Turns the shipped JSON into the record that Tables puts in gameProgression; it runs as the
    /// builder registered for ProgressionPath.
    /// </summary>
    private static ProgressionData BuildProgression()
    {
        // A missing file and a file whose Text is null both end in the exception. An empty text is
        // not null, so it passes on to the JSON reader.
        string text = AssetTable.Load<TextFile>(ProgressionText)?.Text
            ?? throw new InvalidOperationException($"The game ships \"{ProgressionText}\"");
        // Name repeats the last part of ProgressionPath by hand, so a change to one does not carry
        // over to the other.
        return new ProgressionData { Name = "GameProgression", data = Json.Read<ProgressionData.Data>(text)! };
    }
}
