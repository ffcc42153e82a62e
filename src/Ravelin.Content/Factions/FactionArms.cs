using Ravelin.Content.Resources;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Factions;

/// <summary>
/// The arms an organisation may hand its soldiers, each with the level from which it appears and its price in a wave's
/// budget. One weapon record arms the player and every organisation alike, so a weapon has one price in the whole
/// game: the organisations differ in what they field, not in what a gun costs.
/// </summary>
public static class FactionArms
{
    /// <summary>From the second level on, a soldier may carry a launcher, whose rockets the player can shoot down.</summary>
    public const int RocketsFrom = 1;

    /// <summary>
    /// From the second level on, some soldiers lob fire bottles: a patch of flames where the player crouches that
    /// calls for a well-timed lean out, not a new way to lose.
    /// </summary>
    public const int FireBottleFrom = 1;

    /// <summary>
    /// From the third level on, grenadiers lob stick grenades high over the player's cover, to be shot out of the air;
    /// from the fifth, gas throwers smoke the player out of a cover held too long.
    /// </summary>
    public const int GrenadesFrom = 2, GasFrom = 4;

    /// <summary>The flare that calls in the bomber is handed out on chases from the second level on.</summary>
    public const int FlareFrom = 1;

    private const int RifleCost = 15, ShotgunCost = 25, RocketsCost = 35, FireBottleCost = 10, GrenadesCost = 20, GasCost = 15,
        FlareCost = 30;

    private const int ShotgunFrom = 2;

    public static Weapon Pistol => Gun(WeaponRecords.Pistol, from: 0, cost: 0);

    public static Weapon Rifle => Gun(WeaponRecords.AssaultRifle, from: 0, RifleCost);

    public static Weapon Shotgun => Gun(WeaponRecords.Shotgun, ShotgunFrom, ShotgunCost);

    public static Weapon Rockets => Gun(WeaponRecords.RocketLauncher, RocketsFrom, RocketsCost);

    public static Weapon FireBottle => Priced(ThrownTemplates.Bottle, FireBottleFrom, FireBottleCost, OnFoot);

    public static Weapon Grenades => Priced(ThrowerTemplates.Grenades, GrenadesFrom, GrenadesCost, OnFoot);

    public static Weapon Gas => Priced(ThrowerTemplates.Gas, GasFrom, GasCost, OnFoot);

    /// <summary>
    /// A spotter's flare, which calls in the organisation's own bomber; it is fired from a moving vehicle, where the
    /// bomber can follow the chase.
    /// </summary>
    public static Weapon Flare(Weapon signal) => Priced(signal, FlareFrom, FlareCost, Chases);

    private static readonly StageEnvType[] OnFoot =
        [StageEnvType.OnFootIndoor, StageEnvType.OnFootOutdoor, StageEnvType.OnFootOutdoorMoving, StageEnvType.CatwalkIndoor,
         StageEnvType.LargeVehicleChase];

    /// <summary>Chases, on which soldiers carry their guns and no throwables: a rider holds on with one hand.</summary>
    private static readonly StageEnvType[] Chases = [StageEnvType.LandVehicleChase, StageEnvType.SeaVehicleChase];

    private static Weapon Gun(string gadgetName, int from, int cost) =>
        Priced(WeaponRecords.Load(gadgetName).weapon!, from, cost, [.. OnFoot, .. Chases]);

    /// <summary>Puts the price on the weapon record; asking again, from another organisation, changes nothing.</summary>
    private static Weapon Priced(Weapon weapon, int from, int cost, StageEnvType[] stages)
    {
        weapon.unlockLevel = from;
        weapon.difficultyCost = cost;
        foreach (StageEnvType type in stages)
            if (!weapon.usedInStageTypes.Contains(type)) weapon.usedInStageTypes.Add(type);
        return weapon;
    }
}
