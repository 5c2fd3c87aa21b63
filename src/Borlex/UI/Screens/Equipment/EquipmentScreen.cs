namespace Borlex.UI;

// TODO: the equipment page.
public sealed class EquipmentScreen : AbstractScreen;
