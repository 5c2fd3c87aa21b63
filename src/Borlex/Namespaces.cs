// TODO: remove once every namespace has a type of its own.
namespace Borlex.Core { internal static class PlaceholderCore; }
namespace Borlex.Gameplay { internal static class PlaceholderGameplay; }
namespace Borlex.Network { internal static class PlaceholderNetwork; }
namespace Borlex.Offers { internal static class PlaceholderOffers; }
namespace Borlex.Platform { internal static class PlaceholderPlatform; }
namespace Borlex.Static { internal static class PlaceholderStatic; }
namespace Borlex.Tutor { internal static class PlaceholderTutor; }
namespace Borlex.UI { internal static class PlaceholderUI; }
namespace Borlex.User { internal static class PlaceholderUser; }
namespace Borlex.Utilities { internal static class PlaceholderUtilities; }
