namespace Kestrovar.ZUserData;

/// <summary>What loading a save file came to.</summary>
public enum LoadOutcome
{
    /// <summary>The file was read, or there was none yet.</summary>
    Intact,

    /// <summary>The file was damaged, and the save before it took its place.</summary>
    Restored,

    /// <summary>
    /// No file was at its name (it was missing, or a folder or a link to nowhere had the name), and the save before it
    /// took its place.
    /// </summary>
    Recovered,

    /// <summary>No file was at its name, as where a link to nowhere has it, and there was no backup: the record is a default one.</summary>
    Missing,

    /// <summary>Neither the file nor its backup read whole, so what could be read of them was kept.</summary>
    Salvaged,

    /// <summary>The file was damaged and had no usable backup, so the record is a default one.</summary>
    Reset,
}
