namespace Ravelin.UI;

/// <summary>The mission card's preview of a place; here only the record of its travel-kind icons.</summary>
public sealed partial class EnvironmentPreviewUI : Component
{
    /// <summary>The icon of each way a boss travels.</summary>
    public sealed class TypeIcons
    {
        public Sprite? onFoot;
        public Sprite? ground;
        public Sprite? water;
        public Sprite? air;
    }
}
