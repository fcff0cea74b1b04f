/*
 * Saves each key's text as one file, through four functions that the derived class hands to the
 * constructor. Save encodes and then writes, Load reads and then decodes, and both find the file
 * through FileOf.
 */
namespace Vyx.Engine;

/// <summary>One file to a key. A derived class says where the files lie and how a text becomes bytes.</summary>
public abstract class VyxFileSaveSystem : VyxSaveSystem
{
    public event Func<string> GetPath;
    public event Func<string> GetFileExtension;
    public event Func<string, byte[]> ConvertStringToBytes;
    public event Func<byte[], string> ConvertBytesToString;

    protected VyxFileSaveSystem(
        Func<string> folder,
        Func<string> extension,
        Func<string, byte[]> encode,
        Func<byte[], string> decode
    ) => (GetPath, GetFileExtension, ConvertStringToBytes, ConvertBytesToString) = (folder, extension, encode, decode);

    public override void Save(string key, string data)
    {
        var file = FileOf(key);
        // Encoding stands outside the try: its exceptions reach the caller before the file is
        // touched, while a failed write is only logged.
        var bytes = ConvertStringToBytes(data);
        try
        {
            Directory.CreateDirectory(GetPath());
            File.WriteAllBytes(file, bytes);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public override string Load(string key)
    {
        var file = FileOf(key);
        try
        {
            // A missing or zero-length file gives an empty text without decoding; a failure to
            // read or decode is logged and gives the same.
            return File.Exists(file) && File.ReadAllBytes(file) is { Length: > 0 } bytes
                ? ConvertBytesToString(bytes)
                : "";
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return "";
        }
    }

    string FileOf(string key) => $"{GetPath()}/{key}.{GetFileExtension()}";
}
