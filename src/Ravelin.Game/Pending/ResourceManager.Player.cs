/*
 * Returns null for every enemy skin name, so callers need a fallback.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public PawnSkin? LoadEnemySkinByName(string skinName) => null;
}
