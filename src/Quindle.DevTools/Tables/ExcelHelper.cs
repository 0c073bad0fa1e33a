using System.Globalization;
using MiniExcelLibs;

namespace Quindle.DevTools;

/// <summary>Reads and writes content tables as workbook files. Faults of the file reach the caller.</summary>
public static class ExcelHelper
{
    public const string FirstSheet = "sheet";

    public static Excel LoadExcel(string path) =>
        new(MiniExcel.GetSheetNames(path).Select(name => new Worksheet(name, [.. MiniExcel.Query(path, useHeaderRow: false, sheetName: name, startCell: "A1")
            .Cast<IDictionary<string, object?>>().Select(static row => (IReadOnlyList<string>)[.. row.Values.Select(Text)])])));

    /// <summary>A new workbook with one empty sheet; a file that is already there is kept, and the call fails.</summary>
    public static Excel CreateExcel(string path)
    {
        if (File.Exists(path))
            throw new IOException($"\"{path}\" is there already; a new table does not replace it.");
        Excel xls = new();
        xls.AddTable(FirstSheet);
        Write(xls, path, overwrite: false);
        return xls;
    }

    /// <summary>Replaces the file. Cells that the model lacks are made empty on the way.</summary>
    public static void SaveExcel(Excel xls, string path) => Write(xls, path, overwrite: true);

    private static void Write(Excel xls, string path, bool overwrite)
    {
        Dictionary<string, object> sheets = [];
        foreach (ExcelTable table in xls.Tables)
        {
            List<Dictionary<string, object>> rows = [];
            for (int row = 1; row <= table.NumberOfRows; row++)
            {
                Dictionary<string, object> cells = [];
                for (int column = 1; column <= table.NumberOfColumns; column++)
                    cells[ColumnName(column)] = table.GetValue(row, column);
                rows.Add(cells);
            }
            sheets[table.TableName] = rows;
        }
        MiniExcel.SaveAs(path, sheets, printHeader: false, overwriteFile: overwrite);
    }

    private static string Text(object? value) => value switch
    {
        null => "",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static string ColumnName(int column)
    {
        string name = "";
        for (; column > 0; column = (column - 1) / 26)
            name = (char)('A' + (column - 1) % 26) + name;
        return name;
    }
}
