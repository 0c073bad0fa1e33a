/*
 * Tests reading and writing of workbooks through ExcelHelper and the in-memory ExcelTable. Most
 * tests write a real file into a temporary folder, load it back and compare cell texts, with rows
 * and columns counted from 1. One workbook is instead put together by hand from raw XML, to get a
 * layout whose used range does not start at the first cell. Dispose removes the folder with
 * everything in it.
 */
using System.IO.Compression;
using System.Text;
using Quindle.DevTools;

namespace Quindle.Game.Tests;

public sealed class ExcelTests : IDisposable
{
    /// <summary>
    /// Each test gets a folder of its own, so fixed file names cannot collide between tests.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tables");

    [Fact]
    public void A_sheet_whose_used_range_begins_below_and_right_of_the_first_cell_keeps_its_last_rows()
    {
        string path = Path.Combine(folder.FullName, "offset.xlsx");
        WriteSheetFromB3ToC5(path);

        ExcelTable table = Assert.Single(ExcelHelper.LoadExcel(path).Tables);
        // The range B3:C5 is three rows by two columns, yet the table must be 5 by 3: sizes count
        // from A1, so C5 stays reachable as (5, 3). Taking the range's own size would lose the
        // last rows.
        Assert.Equal(("Hints", 5, 3), (table.TableName, table.NumberOfRows, table.NumberOfColumns));
        Assert.Equal(["b3", "c3", "42", ""], [table.GetValue(3, 2), table.GetValue(3, 3), table.GetValue(5, 3), table.GetValue(1, 1)]);
    }

    [Fact]
    public void Saved_tables_load_with_the_same_texts_and_cells_that_never_were_come_back_empty()
    {
        string path = Path.Combine(folder.FullName, "texts.xlsx");
        Excel xls = new();
        ExcelTable hints = xls.AddTable("Hints");
        hints.SetValue(1, 1, "lamp");
        // Leaves gaps such as (1, 2) that were never set, and holds a character outside ASCII to
        // show that the encoding survives the round trip.
        hints.SetValue(3, 2, "灯 0.5");
        xls.AddTable("Medals").SetValue(2, 2, "bell");
        ExcelHelper.SaveExcel(xls, path);

        Excel loaded = ExcelHelper.LoadExcel(path);
        Assert.Equal(["Hints", "Medals"], loaded.Tables.Select(static table => table.TableName));
        // Compares the whole table as text; the cells below then pin down single positions, gaps
        // included.
        Assert.Equal(hints.ToText(), loaded.Tables[0].ToText());
        Assert.Equal(["lamp", "", "灯 0.5"], [loaded.Tables[0].GetValue(1, 1), loaded.Tables[0].GetValue(1, 2), loaded.Tables[0].GetValue(3, 2)]);
        Assert.Equal(("bell", ""), (loaded.Tables[1].GetValue(2, 2), loaded.Tables[1].GetValue(1, 1)));
    }

    [Fact]
    public void A_new_table_never_replaces_a_file_that_is_there()
    {
        string taken = Path.Combine(folder.FullName, "taken.xlsx"), fresh = Path.Combine(folder.FullName, "fresh.xlsx");
        File.WriteAllText(taken, "the hints of a week's work");
        Assert.Throws<IOException>(() => ExcelHelper.CreateExcel(taken));
        // The exception alone would not prove that the file was left as it was, so its content is
        // read again.
        Assert.Equal("the hints of a week's work", File.ReadAllText(taken));

        ExcelHelper.CreateExcel(fresh);
        Assert.Equal(ExcelHelper.FirstSheet, Assert.Single(ExcelHelper.LoadExcel(fresh).Tables).TableName);
    }

    [Fact]
    public void Asking_for_a_cell_beyond_the_table_grows_it()
    {
        ExcelTable table = new();
        // Reading has a side effect: the empty answer comes with a table enlarged to include the
        // cell.
        Assert.Equal("", table.GetValue(5, 3));
        Assert.Equal((5, 3), (table.NumberOfRows, table.NumberOfColumns));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>A workbook as another program writes one, whose one sheet holds B3, C3 and C5 and says so in its dimension.</summary>
    private static void WriteSheetFromB3ToC5(string path)
    {
        const string Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";
        const string Relations = "http://schemas.openxmlformats.org/package/2006/relationships";
        const string Kinds = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
        using ZipArchive zip = ZipFile.Open(path, ZipArchiveMode.Create);
        // The parts form a chain: the package relationships lead to the workbook, whose rId1 leads
        // through its own relationships to the sheet. A changed name or id must be changed at both
        // ends.
        Put("[Content_Types].xml", $"""<Types xmlns="http://schemas.openxmlformats.org/package/2006/content-types"><Default Extension="rels" ContentType="application/vnd.openxmlformats-package.relationships+xml"/><Default Extension="xml" ContentType="application/xml"/><Override PartName="/xl/workbook.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.sheet.main+xml"/><Override PartName="/xl/worksheets/sheet1.xml" ContentType="application/vnd.openxmlformats-officedocument.spreadsheetml.worksheet+xml"/></Types>""");
        Put("_rels/.rels", $"""<Relationships xmlns="{Relations}"><Relationship Id="rId1" Type="{Kinds}/officeDocument" Target="xl/workbook.xml"/></Relationships>""");
        Put("xl/workbook.xml", $"""<workbook xmlns="{Main}" xmlns:r="{Kinds}"><sheets><sheet name="Hints" sheetId="1" r:id="rId1"/></sheets></workbook>""");
        Put("xl/_rels/workbook.xml.rels", $"""<Relationships xmlns="{Relations}"><Relationship Id="rId1" Type="{Kinds}/worksheet" Target="worksheets/sheet1.xml"/></Relationships>""");
        // Row 4 and cell B5 are left out altogether. Texts are stored inline, which spares a
        // shared string part, and 42 is stored as a number although the table returns it as text.
        Put("xl/worksheets/sheet1.xml", $"""<worksheet xmlns="{Main}"><dimension ref="B3:C5"/><sheetData><row r="3"><c r="B3" t="inlineStr"><is><t>b3</t></is></c><c r="C3" t="inlineStr"><is><t>c3</t></is></c></row><row r="5"><c r="C5"><v>42</v></c></row></sheetData></worksheet>""");

        // The writer is closed before the next call, because an archive being created allows one
        // open entry at a time.
        void Put(string name, string xml)
        {
            using StreamWriter writer = new(zip.CreateEntry(name).Open(), new UTF8Encoding(false));
            writer.Write($"""<?xml version="1.0" encoding="UTF-8" standalone="yes"?>{xml}""");
        }
    }
}
