/*
 * Tells ad cards with a countdown and reward from those without.
 */
namespace Ravelin.Foundation;

public enum AdKind
{
    Rewarded,
    Interstitial,
}
