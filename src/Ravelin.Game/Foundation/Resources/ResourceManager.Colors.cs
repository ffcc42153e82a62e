namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Shared colours: the tint of burnt wreckage and the faces of the upgrade cards.</summary>
    public sealed class Colors
    {
        /// <summary>The tint of the gib bursts of destroyed vehicles and boss modules.</summary>
        public Color borkedTint = Color.White;

        public Color regularCardInnerColor = Color.White;
        public Color regularCardOuterColor = Color.White;
        public Color fireCardInnerColor = Color.White;
        public Color fireCardOuterColor = Color.White;
        public Color poisonCardInnerColor = Color.White;
        public Color poisonCardOuterColor = Color.White;
    }
}
