/*
 * Gives the base class its folder, extension and UTF-8 conversions; the private constructor takes
 * the folder once, so Path and the base agree.
 */
using System.Text;

namespace Vyx.Engine;

/// <summary>Plain UTF-8 files in the data folder.</summary>
public class VyxSimpleBytesSaveSystem : VyxFileSaveSystem
{
    public const string FileExtension = "sav";

    public VyxSimpleBytesSaveSystem()
        : this(DataFolder.Path) { }

    VyxSimpleBytesSaveSystem(string folder)
        : base(() => folder, () => FileExtension, Encoding.UTF8.GetBytes, Encoding.UTF8.GetString) => Path = folder;

    public string Path { get; }
}
