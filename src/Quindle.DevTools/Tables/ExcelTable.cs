namespace Quindle.DevTools;

/// <summary>How a cell is meant to be edited: free text, a fixed label, or a choice from a list.</summary>
public enum ExcelTableCellType { None, TextField, Label, Popup }

public sealed class ExcelTableCell(int rowIndex, int columnIndex, string value)
{
    public int RowIndex = rowIndex;
    public int ColumnIndex = columnIndex;
    public string Value = value;
    public List<string> ValueSelected = [];
    public float width = 50;
    public ExcelTableCellType Type = ExcelTableCellType.TextField;
}

/// <summary>One sheet of a content table, its cells as text, rows and columns counted from 1.</summary>
public sealed class ExcelTable
{
    public readonly Dictionary<int, Dictionary<int, ExcelTableCell>> cells = [];
    public string TableName = "";
    public int NumberOfRows;
    public int NumberOfColumns;

    public ExcelTable() { }

    /// <summary>
    /// Everything from the first cell to the far corner of the sheet's used range, so that a range that begins below or right of
    /// the first cell keeps its last rows and columns; what lies before the range reads as empty text.
    /// </summary>
    public ExcelTable(Worksheet sheet)
    {
        TableName = sheet.Name;
        for (int row = 1; row <= sheet.Rows.Count; row++)
        {
            for (int column = 1; column <= sheet.ColumnCount; column++)
                SetValue(row, column, sheet.Rows[row - 1].ElementAtOrDefault(column - 1) ?? "");
        }
    }

    public ExcelTableCell SetValue(int row, int column, string value)
    {
        CorrectSize(row, column);
        if (!cells.TryGetValue(row, out Dictionary<int, ExcelTableCell>? columns))
            cells[row] = columns = [];
        if (columns.TryGetValue(column, out ExcelTableCell? cell))
        {
            cell.Value = value;
            return cell;
        }
        return columns[column] = new(row, column, value);
    }

    public ExcelTableCell? GetCell(int row, int column) => cells.GetValueOrDefault(row)?.GetValueOrDefault(column);

    /// <summary>A cell that is not there yet is made, empty, and may grow the table.</summary>
    public string GetValue(int row, int column) => (GetCell(row, column) ?? SetValue(row, column, "")).Value;

    public void CorrectSize(int row, int column) => (NumberOfRows, NumberOfColumns) = (Math.Max(NumberOfRows, row), Math.Max(NumberOfColumns, column));

    public void SetCellTypeRow(int rowIndex, ExcelTableCellType type)
    {
        for (int column = 1; column <= NumberOfColumns; column++)
            GetCell(rowIndex, column)?.Type = type;
    }

    /// <param name="values">The choices of a popup, one list shared by every cell of the column.</param>
    public void SetCellTypeColumn(int columnIndex, ExcelTableCellType type, List<string>? values = null)
    {
        for (int row = 1; row <= NumberOfRows; row++)
        {
            if (GetCell(row, columnIndex) is not { } cell)
                continue;
            cell.Type = type;
            if (values is not null)
                cell.ValueSelected = values;
        }
    }

    public void ShowLog() => Log.Info(ToText());

    /// <summary>Each row's cells, each followed by a space, one row to a line.</summary>
    public string ToText()
    {
        System.Text.StringBuilder text = new();
        for (int row = 1; row <= NumberOfRows; row++)
        {
            for (int column = 1; column <= NumberOfColumns; column++)
                text.Append(GetCell(row, column)?.Value).Append(' ');
            text.Append('\n');
        }
        return text.ToString();
    }
}

/// <summary>A workbook's sheets, in their order.</summary>
public sealed class Excel
{
    public readonly List<ExcelTable> Tables = [];

    public Excel() { }

    public Excel(IEnumerable<Worksheet> sheets) => Tables.AddRange(sheets.Select(static sheet => new ExcelTable(sheet)));

    public ExcelTable AddTable(string name)
    {
        ExcelTable table = new() { TableName = name };
        Tables.Add(table);
        return table;
    }

    public void ShowLog() => Tables.ForEach(static table => table.ShowLog());
}

/// <summary>One sheet as the file holds it: its rows from the first, each its texts from column A.</summary>
public sealed record Worksheet(string Name, IReadOnlyList<IReadOnlyList<string>> Rows)
{
    public int ColumnCount => Rows.Count == 0 ? 0 : Rows.Max(static row => row.Count);
}
