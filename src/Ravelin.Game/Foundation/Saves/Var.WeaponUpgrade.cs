namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>A weapon's level from the time before separate magazines, when every level added a few rounds.</summary>
    public struct WeaponUpgrade
    {
        public string weaponName;
        public int level;

        public WeaponUpgrade(string weaponName, int level)
        {
            this.weaponName = weaponName;
            this.level = level;
        }
    }
}
