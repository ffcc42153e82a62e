namespace Ravelin.Foundation;

/// <summary>
/// The game's start-up. Its first step checks the remote configuration and then gathers its records in a fixed
/// order: the weapon overrides, weapon-type modifiers, character line-up and unlocked-from-start overrides write into
/// the resource manager's tables, and the steps that look gadgets up by name see those tables as the steps before
/// left them. Each gathering step catches and logs its own failure, so one broken record stops none after it.
/// </summary>
public sealed partial class RavelinInitializer : GameInitializer
{
    public override void InitializeGameBeforeLoading()
    {
        RemoteValidation.ValidateRemotes(ZinKit.gameConfig);
        GatherLevels();
        GatherSequentialGameProgression();
        GatherRandomGameProgression();
        GatherWeaponOverrides();
        GatherGameOverGadgets();
        GatherBossRewardOverrides();
        GatherCharacterLineup();
        GatherInterstisialDependences();
        GatherMagazineTypeModifiers();
        GatherWeaponTypeModifiers();
        GatherGadgetOfferOverrides();
        GatherGadgetsUnlockedFromStartOverrides();
        GatherShopMoneyAmountOverrides();
        GatherQuorinOfferRhytm();
    }

    public override void InitializeGameAfterLoading()
    {
        initialized = true;
    }

    // The gathering steps live beside the records they fill; a step without a body yet does nothing.
    static partial void GatherLevels();

    static partial void GatherSequentialGameProgression();

    static partial void GatherRandomGameProgression();

    static partial void GatherWeaponOverrides();

    static partial void GatherGameOverGadgets();

    static partial void GatherBossRewardOverrides();

    static partial void GatherCharacterLineup();

    static partial void GatherInterstisialDependences();

    static partial void GatherMagazineTypeModifiers();

    static partial void GatherWeaponTypeModifiers();

    static partial void GatherGadgetOfferOverrides();

    static partial void GatherGadgetsUnlockedFromStartOverrides();

    static partial void GatherShopMoneyAmountOverrides();

    static partial void GatherQuorinOfferRhytm();
}
