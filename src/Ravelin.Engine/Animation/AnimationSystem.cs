/*
 * Keeps the animators in a flat list, with each one's index stored in its systemSlot so that
 * removal needs no search. Remove only empties the slot, which keeps the other indices steady
 * while Update walks the list. Update closes the gaps once its walk is over.
 */
namespace Ravelin.Engine.Animation;

/// <summary>Poses every animated node once a frame, before the late callbacks.</summary>
internal sealed partial class AnimationSystem
{
    private readonly List<Animator?> animators = [];
    private int holes;

    public void Add(Animator animator)
    {
        if (animator.systemSlot >= 0) return;
        animator.systemSlot = animators.Count;
        animators.Add(animator);
    }

    public void Remove(Animator animator)
    {
        int slot = animator.systemSlot;
        // An animator not listed here returns early, so holes counts a removal once.
        if (slot < 0 || slot >= animators.Count || animators[slot] != animator) return;
        animators[slot] = null;
        animator.systemSlot = -1;
        holes++;
    }

    public void Update()
    {
        // Animators that events switch on run in this same pass; those switched off leave a hole.
        for (int i = 0; i < animators.Count; i++)
        {
            Animator? animator = animators[i];
            if (animator is null || !animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Tick();
            }
            catch (Exception e)
            {
                // One animator's failure is logged and the rest still run.
                Log.Exception(e, $"Animation of {animator}");
            }
        }
        if (holes > 0) Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < animators.Count; read++)
        {
            Animator? a = animators[read];
            if (a is null) continue;
            animators[write] = a;
            // [A, null, C] becomes [A, C] and C's slot goes from 2 to 1; left at 2, Remove would
            // ignore C.
            a.systemSlot = write++;
        }
        animators.RemoveRange(write, animators.Count - write);
        holes = 0;
    }
}
