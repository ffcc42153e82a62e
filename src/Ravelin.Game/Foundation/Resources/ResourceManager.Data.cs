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

        public sealed class StageTypeDefaultEnv
        {
            public StageEnvType stageType;

            /// <summary>An environment asset name.</summary>
            public string environment = "";
        }
    }
}
