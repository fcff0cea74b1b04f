namespace Torvak.Engine;

/// <summary>A range of a sheet and the asset that takes its rows.</summary>
public sealed record SheetDataHandler(string SheetName, string Range, ISOSetter SO)
{
    public string GetURL(string baseURL) => $"{baseURL}?sheetname={SheetName}&range={Range}";
}

/// <summary>A configuration asset that can be filled from a spreadsheet.</summary>
public interface ISOSetter
{
    void SetData(List<string[]> rows);
}
