namespace Borlex.Static;

/// <summary>Reads one design file of a group as a type.</summary>
internal interface IDesignFileReader
{
    /// <summary>Null when the file is missing or cannot be read as that type.</summary>
    T? Read<T>(string name) where T : class;
}
