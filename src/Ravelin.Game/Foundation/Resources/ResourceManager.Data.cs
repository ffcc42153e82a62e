namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>Default names and lists.</summary>
    public sealed class Data
    {
        /// <summary>The organization asset that stands in for one that does not exist.</summary>
        public string defaultOrganization = "";

        public List<string> organizations = [];

        /// <summary>The environment of a mission part whose own cannot be found, one entry per stage kind.</summary>
        public List<StageTypeDefaultEnv> defaultEnvironments = [];

        /// <summary>The skins every player has seen, so that they never wear the new-skin mark.</summary>
        public List<PlayerSkinData> defaultSkins = [];

        /// <summary>The looks of the characters that are no one's to choose.</summary>
        public Skins skins = new();

        public sealed class Skins
        {
            /// <summary>The gadget-room vendor, and her other look for a player who wears her figure.</summary>
            public PawnSkin? gadgetGirlSkin;

            public PawnSkin? gadgetGirlSkinAlternative;
        }

        public sealed class StageTypeDefaultEnv
        {
            public StageEnvType stageType;

            /// <summary>An environment asset name.</summary>
            public string environment = "";
        }
    }
}
