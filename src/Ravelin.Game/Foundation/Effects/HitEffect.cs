namespace Ravelin.Foundation;

/// <summary>An effect left by a hit, cleared with the stage's garbage at the next stage change.</summary>
public partial class HitEffect : GameEffect
{
    protected override void OnCreate()
    {
        if (The.world.Exists()) The.world.AddGarbageObject(Node);
    }
}
