namespace Ravelin.GameWorld;

/// <summary>
/// One piece of a stage, fought as one wave: its covers, the places enemies come in from, its props and the player's
/// way through. The generator chains patterns along +z, each a little turned from the last.
/// </summary>
public sealed partial class Pattern : Component
{
    /// <summary>Distance along this pattern's forward axis from its last cover to the next pattern's origin.</summary>
    public float waveIntervalUnits = 1f;

    /// <summary>The same distance to the background's end point, when this is the stage's last pattern.</summary>
    public float finalWaveIntervalUnits = 5f;

    public PatternRotationMode rotationMode = PatternRotationMode.TwoSided;

    /// <summary>Degrees the next pattern turns about the vertical axis.</summary>
    public RangeF waveRotationRange = new(0f, 5f);

    /// <summary>The next pattern's turn adds to this one's instead of replacing it.</summary>
    public bool inheritRotation;

    /// <summary>What the camera looks at while this pattern's wave is fought, when set.</summary>
    public Node? cameraLookTarget;

    public Node? endPoint;

    /// <summary>Where this pattern's walkway starts; none means no walkway.</summary>
    public Node? catwalkPoint;

    /// <summary>The last wave's enemies may come in at the background's spawn point.</summary>
    public bool canUseBackgrondSpawnPoint = true;

    /// <summary>Percent chance that a vantage cover of this pattern is left out.</summary>
    public int chanceToSpawnNoVantagePoint = 30;

    /// <summary>Percent chance, read by the wave generator, that a vantage cover gets an enemy inside.</summary>
    public int chanceToSpawnEnemyInsideVantagePoint = 60;

    /// <summary>Props the player may shoot while this pattern's wave is fought.</summary>
    public Prop[] targetableProps = [];

    /// <summary>Run time: the stage this pattern was set up for.</summary>
    public Stage? stage;

    /// <summary>Run time: the walkway made at <see cref="catwalkPoint"/>, or none.</summary>
    public Catwalk? catwalk;

    /// <summary>Run time: the covers, nearest first along world z.</summary>
    public CoverPoint[] coverPoints = [];

    /// <summary>Run time: where enemies come in, nearest first along world z.</summary>
    public EnemySpawner[] enemySpawners = [];
}
