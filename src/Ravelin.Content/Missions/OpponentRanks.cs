namespace Ravelin.Content.Missions;

/// <summary>
/// The same kinds of soldier as each later tour of the world map meets them: every organisation after the first sends
/// men who have seen more fighting, with longer bursts, less time between them, more of them up at once and a little
/// more to knock down; from the third tour they also aim low at a player who stays down too long. A rank costs more
/// of a wave's budget, and a fight's budget grows with its rank a little faster than that.
/// </summary>
public static class OpponentRanks
{
    /// <summary>
    /// One rank: the suffix of its records, shots added to a burst, the share of the time between attacks kept, more
    /// soldiers up at once, the seconds a hiding player has before the low shots (none when 0), and the shares of health,
    /// of cost and of a fight's budget against the raw kind.
    /// </summary>
    private readonly record struct Rank(string Suffix, int MoreShots, float Delays, int MoreAtOnce, float CoverAttackSeconds,
        float Health, float Cost, float Budget);

    private static readonly Rank[] Ranks =
    [
        new("", MoreShots: 0, Delays: 1f, MoreAtOnce: 0, CoverAttackSeconds: 0f, Health: 1f, Cost: 1f, Budget: 1f),
        new("Seasoned", MoreShots: 2, Delays: 0.7f, MoreAtOnce: 2, CoverAttackSeconds: 0f, Health: 1.15f, Cost: 1.2f, Budget: 1.5f),
        new("Veteran", MoreShots: 3, Delays: 0.65f, MoreAtOnce: 2, CoverAttackSeconds: 5f, Health: 1.3f, Cost: 1.35f, Budget: 1.7f),
        new("Elite", MoreShots: 3, Delays: 0.65f, MoreAtOnce: 2, CoverAttackSeconds: 4.5f, Health: 1.45f, Cost: 1.5f, Budget: 1.75f),
    ];

    public static int Count => Ranks.Length;

    /// <summary>The record name of a kind, or of a fight, at a rank; rank 0 is the kind itself.</summary>
    public static string Of(string kind, int rank) => kind + Ranks[rank].Suffix;

    /// <summary>A fight's budget at a rank, against the raw budget of its level record.</summary>
    public static int Budget(int difficulty, int rank) => (int)MathF.Round(difficulty * Ranks[rank].Budget);

    /// <summary>Soldiers up at once that a fight adds at a rank, as far as its covers go.</summary>
    public static int MoreAtOnce(int rank) => Ranks[rank].MoreAtOnce;

    /// <summary>Every rank of a kind, each built from the raw one when first looked up.</summary>
    public static void Register(string name, MissionStageEnemy kind)
    {
        for (int rank = 1; rank < Ranks.Length; rank++)
        {
            Rank r = Ranks[rank];
            Resources.ContentAssets.RegisterOnce(OpponentRecords.OpponentsFolder + name + r.Suffix, () => Ranked(kind, r));
        }
    }

    private static MissionStageEnemy Ranked(MissionStageEnemy raw, Rank rank)
    {
        MissionStageEnemy kind = raw.Copy<MissionStageEnemy>();
        kind.Name = "";
        kind.difficulty = (int)MathF.Round(raw.difficulty * rank.Cost);
        kind.health = MathF.Round(raw.health * rank.Health);
        kind.shotCountRange = new RangeI(raw.shotCountRange.min + rank.MoreShots, raw.shotCountRange.max + rank.MoreShots);
        kind.attackDelayRange = new RangeF(raw.attackDelayRange.min * rank.Delays, raw.attackDelayRange.max * rank.Delays);
        // A chase leaves the player nowhere to wait out low shots, so riders keep their own ways.
        bool onFoot = raw.traversalMode == TraversalType.OnFoot;
        if (onFoot && rank.CoverAttackSeconds > 0f && raw.behaviour is { } behaviour) kind.behaviour = GoingForCover(behaviour, rank);
        kind.OnValidate();
        return kind;
    }

    /// <summary>The kind's own behaviour, going for a hiding player no later than the rank says.</summary>
    private static EnemyBehaviourInfo GoingForCover(EnemyBehaviourInfo raw, Rank rank)
    {
        EnemyBehaviourInfo behaviour = raw.Copy<EnemyBehaviourInfo>();
        behaviour.Name = raw.Name + rank.Suffix;
        behaviour.attackPlayerCoverAfterTime = true;
        behaviour.coverAttackDelay = raw.attackPlayerCoverAfterTime
            ? MathF.Min(raw.coverAttackDelay, rank.CoverAttackSeconds)
            : rank.CoverAttackSeconds;
        return behaviour;
    }
}
