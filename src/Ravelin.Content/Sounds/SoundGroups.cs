/*
 * Turns the sound and music designs into the audio groups that the game plays by name. Each field
 * goes through one helper, which decides its mixer group, volume, number of clips and whether it
 * is placed in space: World and Menu start from Play and alter its result, while Track and Jingle
 * wrap a single piece of music. Static fields are set from top to bottom, so the order of
 * declaration matters. First use of the class sets them all, asking every design for its clips at
 * once.
 */
namespace Ravelin.Content.Sounds;

/// <summary>
/// The game's named sounds, as the resource manager's sound table lists them. Sounds of play go through the gameplay
/// group, so that pause mutes them; menu sounds through the master; music and jingles through the music group.
/// Sounds in the world carry over distance; the rest play flat.
/// </summary>
public static class SoundGroups
{
    /// <summary>Varied takes of each short sound, so that a sound heard often never repeats exactly.</summary>
    private const int Takes = 4;

    /// <summary>Music sits well under the shots.</summary>
    private const float MusicVolume = 0.45f;

    /// <summary>
    /// Must stay above the groups: World reads it while they are being set, and from a lower place
    /// it would still hold its default value. One edit here changes the distances of every group
    /// that World makes.
    /// </summary>
    private static readonly AudioGroup3DSoundSettings inTheWorld = new() { minDistance = 6f, maxDistance = 80f, dopplerLevel = 0.5f };

    /// <summary>
    /// Names come from nameof, so renaming a field renames its group as well.
    /// </summary>
    public static readonly AudioGroup maleFootsteps = World(nameof(maleFootsteps), BodySounds.BootStep, 0.5f);
    public static readonly AudioGroup femaleFootsteps = World(nameof(femaleFootsteps), BodySounds.LightStep, 0.5f);
    public static readonly AudioGroup armoredBossFootsteps = World(nameof(armoredBossFootsteps), BodySounds.ArmoredStep, 0.8f);
    public static readonly AudioGroup havanaFootsteps = World(nameof(havanaFootsteps), BodySounds.BoardStep, 0.5f);
    public static readonly AudioGroup pawnLanding = World(nameof(pawnLanding), BodySounds.Landing, 0.7f);
    public static readonly AudioGroup pawnVault = World(nameof(pawnVault), BodySounds.Vault, 0.7f);
    public static readonly AudioGroup maleTakeDamage = World(nameof(maleTakeDamage), BodySounds.MaleOof, 0.8f);
    public static readonly AudioGroup femaleTakeDamage = World(nameof(femaleTakeDamage), BodySounds.FemaleOof, 0.8f);
    public static readonly AudioGroup bodyHit = World(nameof(bodyHit), BodySounds.BodyHit, 0.8f);
    public static readonly AudioGroup maleDie = World(nameof(maleDie), BodySounds.MaleFall, 0.9f);
    public static readonly AudioGroup femaleDie = World(nameof(femaleDie), BodySounds.FemaleFall, 0.9f);
    /// <summary>
    /// Armor breaking on someone in the world is heard from where it happens; the player's own,
    /// below, plays flat.
    /// </summary>
    public static readonly AudioGroup breakArmor = World(nameof(breakArmor), ArmorSounds.VestBreak, 0.9f);
    /// <summary>
    /// Made with Play and not World, so it keeps full volume wherever the listener is, yet pause
    /// still mutes it.
    /// </summary>
    public static readonly AudioGroup playerArmorBroken = Play(nameof(playerArmorBroken), ArmorSounds.PlateBreak, 0.9f);
    public static readonly AudioGroup playerHelmetBroken = Play(nameof(playerHelmetBroken), ArmorSounds.HelmetBreak, 0.9f);

    public static readonly AudioGroup mainMenu = Track(nameof(mainMenu), Music.MenuTheme);
    /// <summary>
    /// Music, despite its name: it goes through the music group, so muting GameMixer.Gameplay
    /// leaves it playing.
    /// </summary>
    public static readonly AudioGroup gameplay = Track(nameof(gameplay), Music.FightTheme);
    public static readonly AudioGroup gadgetGirl = Track(nameof(gadgetGirl), Music.ShopTheme);
    public static readonly AudioGroup bossMusic = Track(nameof(bossMusic), Music.BossTheme);
    /// <summary>
    /// Jingles share the music group with the themes, so the music volume governs both.
    /// </summary>
    public static readonly AudioGroup gameOver = Jingle(nameof(gameOver), Jingles.GameOver);
    public static readonly AudioGroup levelComplete = Jingle(nameof(levelComplete), Jingles.LevelComplete);
    public static readonly AudioGroup stageComplete = Jingle(nameof(stageComplete), Jingles.StageComplete);

    /// <summary>
    /// Menu sounds stay out of the gameplay group, so they can be heard while the game is paused.
    /// </summary>
    public static readonly AudioGroup gadgetCard = Menu(nameof(gadgetCard), UiSounds.CardFlip, 0.7f);
    public static readonly AudioGroup click = Menu(nameof(click), UiSounds.ButtonClick, 0.6f);
    public static readonly AudioGroup fadeShutter = Menu(nameof(fadeShutter), UiSounds.Shutter, 0.6f);
    public static readonly AudioGroup popUp = Menu(nameof(popUp), UiSounds.Pop, 0.6f);
    public static readonly AudioGroup receiveMoney = Menu(nameof(receiveMoney), RewardSounds.Coins, 0.7f);
    /// <summary>
    /// Heard in play, unlike the money sounds around it, so it is muted by pause along with the
    /// shots.
    /// </summary>
    public static readonly AudioGroup heal = Play(nameof(heal), RewardSounds.Heal, 0.7f);
    public static readonly AudioGroup armorEquip = Play(nameof(armorEquip), ArmorSounds.Buckle, 0.8f);
    public static readonly AudioGroup purchase = Menu(nameof(purchase), RewardSounds.Purchase, 0.8f);
    public static readonly AudioGroup gadgetAssign = Menu(nameof(gadgetAssign), UiSounds.Assign, 0.7f);
    public static readonly AudioGroup bossReward = Menu(nameof(bossReward), RewardSounds.BossReward, 0.8f);
    public static readonly AudioGroup gadgetUnlocked = Menu(nameof(gadgetUnlocked), RewardSounds.Unlock, 0.8f);
    public static readonly AudioGroup currencyExplosionEffect = Menu(nameof(currencyExplosionEffect), RewardSounds.CoinShower, 0.7f);
    public static readonly AudioGroup currencyStartFlying = Menu(nameof(currencyStartFlying), RewardSounds.CoinsTakeOff, 0.6f);
    public static readonly AudioGroup currencyCount = Menu(nameof(currencyCount), RewardSounds.CountTick, 0.5f);
    public static readonly AudioGroup cooldownReset = Play(nameof(cooldownReset), UiSounds.Recharge, 0.6f);
    public static readonly AudioGroup weaponEmpty = Play(nameof(weaponEmpty), WeaponSounds.DryFire, 0.8f);
    /// <summary>
    /// Placed in the world, unlike weaponEmpty, so a burst of fire fades with distance.
    /// </summary>
    public static readonly AudioGroup fireBulletsExplosionSound = World(nameof(fireBulletsExplosionSound), WeaponSounds.FireBurst, 0.9f);

    /// <summary>The outdoor bed under a place.</summary>
    public static readonly AudioGroup streetAmbience = new()
    {
        Name = nameof(streetAmbience),
        volume = 0.5f,
        mixerAttach = GameMixer.Gameplay,
        clipList = [Ambience.Street.Clip],
    };

    /// <summary>Every sound of the resource manager's table, in its order.</summary>
    public static readonly IReadOnlyList<AudioGroup> All =
    [
        maleFootsteps, femaleFootsteps, armoredBossFootsteps, havanaFootsteps, pawnLanding, pawnVault, maleTakeDamage,
        femaleTakeDamage, bodyHit, maleDie, femaleDie, breakArmor, playerArmorBroken, playerHelmetBroken, mainMenu,
        gameplay, gadgetGirl, bossMusic, gameOver, levelComplete, stageComplete, gadgetCard, click, fadeShutter, popUp,
        receiveMoney, heal, armorEquip, purchase, gadgetAssign, bossReward, gadgetUnlocked, currencyExplosionEffect,
        currencyStartFlying, currencyCount, cooldownReset, weaponEmpty, fireBulletsExplosionSound,
    ];

    /// <summary>
    /// For sounds with a place in the scene: everything Play sets, the gameplay group included,
    /// plus the shared distance settings.
    /// </summary>
    private static AudioGroup World(string name, SoundDesign design, float volume)
    {
        AudioGroup group = Play(name, design, volume);
        // Both this flag and the settings are assigned after Play, which leaves a group flat.
        group.use3DSound = true;
        group.audioGroup3DSoundSettings = inTheWorld;
        return group;
    }

    /// <summary>
    /// The base for all sounds made from a SoundDesign. It gives each group four takes in the
    /// gameplay group, and RandomNotLast picks among them without repeating the one just heard.
    /// </summary>
    private static AudioGroup Play(string name, SoundDesign design, float volume) => new()
    {
        Name = name,
        type = AudioGroup.Type.RandomNotLast,
        volume = volume,
        mixerAttach = GameMixer.Gameplay,
        clipList = [.. design.Variants(Takes)],
    };

    /// <summary>
    /// Same takes and choice as Play, but outside the gameplay group.
    /// </summary>
    private static AudioGroup Menu(string name, SoundDesign design, float volume)
    {
        AudioGroup group = Play(name, design, volume);
        // Has to follow Play, which attaches the gameplay group; without this line, pause would
        // silence the menu's own clicks.
        group.mixerAttach = null;
        return group;
    }

    /// <summary>
    /// One clip and no takes, as a theme is a single long piece. All themes share MusicVolume, so
    /// their balance against each other is set in Music.
    /// </summary>
    private static AudioGroup Track(string name, MusicDesign music) =>
        new() { Name = name, volume = MusicVolume, mixerAttach = GameMixer.Music, clipList = [music.Clip] };

    /// <summary>
    /// Set at 0.7, above the 0.45 of the themes, so a jingle stands out; changing MusicVolume does
    /// not move it.
    /// </summary>
    private static AudioGroup Jingle(string name, MusicDesign music) =>
        new() { Name = name, volume = 0.7f, mixerAttach = GameMixer.Music, clipList = [music.Clip] };
}
