namespace Ravelin.Characters { internal static class Reserved; }
namespace Ravelin.Combat { internal static class Reserved; }
namespace Ravelin.GameWorld { internal static class Reserved; }
namespace Ravelin.Items { internal static class Reserved; }
namespace Ravelin.UI { internal static class Reserved; }
