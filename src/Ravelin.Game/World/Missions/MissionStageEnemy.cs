namespace Ravelin.GameWorld;

/// <summary>One kind of enemy a stage can field.</summary>
public partial class MissionStageEnemy : Asset
{
    /// <summary>What the kind costs out of a wave's difficulty budget.</summary>
    public int difficulty = 50;

    /// <summary>Health and maximum health at set-up.</summary>
    public float health = 50f;

    public int healthLayers = 1;

    /// <summary>Behaviour settings; vantage-point enemies get the vantage behaviour instead.</summary>
    public EnemyBehaviourInfo? behaviour;

    public TraversalType traversalMode = TraversalType.OnFoot;

    /// <summary>Shots per attack.</summary>
    public RangeI shotCountRange;

    /// <summary>Seconds between attacks.</summary>
    public RangeF attackDelayRange;

    /// <summary>Skin names the enemy picks from; with none it wears one of its organisation's.</summary>
    public List<string> skinVariants = [];

    /// <summary>When set, the armour comes from <see cref="armorCountRange"/> rather than from the wave's budget.</summary>
    public bool overrideArmor;

    /// <summary>Armour pieces, 0 to 3, drawn at set-up when overridden or for a boss.</summary>
    public RangeI armorCountRange;

    /// <summary>Puts the ranges an author entered backwards in order.</summary>
    public void OnValidate()
    {
        shotCountRange = shotCountRange.ValidateNormal();
        attackDelayRange = attackDelayRange.ValidateNormal();
    }
}
