/*
 * Holds the skin for an empty obstacle, null until assigned.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public CoverSkin? emptyObstacleSkin;
}
