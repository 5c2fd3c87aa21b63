namespace Borlex.DesignData;

/// <summary>What kind of harm an enemy does, and so which resistance helps against it.</summary>
internal enum Element
{
    Cold = 1,
    Electro,
    Radiation,
    Fire,
    Disease,
}
