namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Shared materials: the hit flashes and the shadow under UI models.</summary>
    public sealed class Materials
    {
        public Material? whiteFlash;
        public Material? redFlash;
        public Material? uiShadow;
    }
}
