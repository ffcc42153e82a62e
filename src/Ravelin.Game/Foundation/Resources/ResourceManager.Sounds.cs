/*
 * Groups the shared sounds into plain fields that hold references and do no work of their own. The
 * resource manager makes one instance with itself and exposes it as its sounds field, so callers
 * reach a sound through the manager. Each field starts as null until it is assigned, so a reader
 * has to allow for a sound that is absent.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The game's named sounds.</summary>
    public sealed class Sounds
    {
        public AudioGroup? maleFootsteps;
        /// <summary>
        /// No fallback links the male and female entries: if this one is null, maleFootsteps does
        /// not stand in for it here.
        /// </summary>
        public AudioGroup? femaleFootsteps;
        public AudioGroup? armoredBossFootsteps;
        public AudioGroup? havanaFootsteps;
        public AudioGroup? pawnLanding;
        public AudioGroup? pawnVault;
        public AudioGroup? maleTakeDamage;
        public AudioGroup? femaleTakeDamage;
        public AudioGroup? bodyHit;
        public AudioGroup? maleDie;
        public AudioGroup? femaleDie;
        public AudioGroup? breakArmor;
        /// <summary>
        /// Held apart from breakArmor, so assigning that one leaves the player's armor and helmet
        /// sounds unchanged.
        /// </summary>
        public AudioGroup? playerArmorBroken;
        public AudioGroup? playerHelmetBroken;
        public AudioGroup? mainMenu;
        public AudioGroup? gameplay;
        public AudioGroup? gadgetGirl;
        public AudioGroup? bossMusic;
        public AudioGroup? gameOver;
        public AudioGroup? levelComplete;
        public AudioGroup? stageComplete;
        public AudioGroup? gadgetCard;
        public AudioGroup? click;
        public AudioGroup? fadeShutter;
        public AudioGroup? popUp;
        public AudioGroup? receiveMoney;
        public AudioGroup? heal;
        public AudioGroup? armorEquip;
        public AudioGroup? purchase;
        public AudioGroup? gadgetAssign;
        public AudioGroup? bossReward;
        public AudioGroup? gadgetUnlocked;
        public AudioGroup? currencyExplosionEffect;
        public AudioGroup? currencyStartFlying;
        public AudioGroup? currencyCount;
        public AudioGroup? cooldownReset;
        public AudioGroup? weaponEmpty;
        public AudioGroup? fireBulletsExplosionSound;
    }
}
