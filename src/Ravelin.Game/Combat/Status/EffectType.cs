namespace Ravelin.Combat;

/// <summary>The kinds of status effect.</summary>
public enum EffectType
{
    Fire = 0,
    Poison = 1,
    Stun = 2,
    Frost = 3,
}
