namespace Borlex.Static;

/// <summary>The shown name of an equipment class.</summary>
public static class EquipmentClassExt
{
    public static string EnumToString(this EquipmentClass equipmentClass) =>
        Utils.Localize("eq_class_" + equipmentClass.ToString().ToLowerInvariant());
}
