/*
 * Groups shared UI pictures into plain fields, reached through the resource manager's sprites
 * field; each is null until assigned.
 */
namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>UI pictures shared by the screens and the HUD.</summary>
    public sealed class Sprites
    {
        public Sprite? settingsButtonEnabled;
        public Sprite? settingsButtonDisabled;
        public Sprite? bulletIcon;
        public Sprite? bulletOutlineBlackIcon;
        public Sprite? cashIcon;
        public Sprite? percentIcon;
        public Sprite? armorIcon;
        public Sprite? fireMagazineIcon;
        public Sprite? poisonMagazineIcon;
        /// <summary>
        /// The outlined pictures are references of their own, not derived from the plain icons, so
        /// replacing an icon means replacing both.
        /// </summary>
        public Sprite? fireMagazineOutlineBlackIcon;
        public Sprite? poisonMagazineOutlineBlackIcon;
        public Sprite? magazineIcon;
        public Sprite? scopeIcon;
        public Sprite? silencerIcon;
    }
}
