/*
 * Checks the CSV parser on single lines, headers, short lines and generated cells. Rows come back
 * as dictionaries keyed by header, and lazily, so a bad line throws only when the enumeration
 * reaches it. Most tests put a fixed header in front of the line under test, which is why a single
 * row is expected.
 */
using CsCheck;
using Orvane.Utils;

namespace Tests.Utils;

/// <summary>In these tables Q stands for a quote.</summary>
public class CsvParserTests
{
    /// <summary>
    /// A quote without a partner stays as text, as in 5Q, while a pair protects commas even inside
    /// a cell: abQc,dQe gives abc,de. Line breaks within quotes become \n, outer spaces are trimmed
    /// even inside quotes, and cells beyond the header are dropped.
    /// </summary>
    [Theory]
    [InlineData("Qa,bQ,c,d", "a,b|c|d")]
    [InlineData("Qa QQbQQ cQ,QQQaQQQ,QQ", "a QbQ c|QaQ|Q")]
    [InlineData("Qa\r\nbQ,Qa\rbQ,Qa\nQ", "a\nb|a\nb|a\n")]
    [InlineData("  x  ,Q x Q,abQc,dQe", "x|x|abc,de")]
    [InlineData("[_comma_],,,ignored", ",||")]
    [InlineData("QaQ,QbQ,Q,Q", "a|b|,")]
    [InlineData("Q,Q,QaQ,QbQ", ",|a|b")]
    [InlineData("5Q,b,c", "5Q|b|c")]
    [InlineData("a,b,c\r\n", "a|b|c")]
    public void A_line_gives_its_cells(string line, string cells)
    {
        var row = Assert.Single(CsvParser.Parse("one,two,three\n" + line.Replace('Q', '"')));
        Assert.Equal(cells.Replace('Q', '"'), string.Join('|', row.Values));
    }

    [Fact]
    public void Header_cells_are_read_like_any_and_the_first_of_a_name_wins()
    {
        var row = Assert.Single(CsvParser.Parse(", id ,\"a,b\",id\n1,2,3,4"));
        Assert.Equal(new Dictionary<string, string> { [""] = "1", ["id"] = "2", ["a,b"] = "3" }, row);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    [InlineData("a,b\n")]
    public void A_header_alone_gives_no_rows(string text) => Assert.Empty(CsvParser.Parse(text));

    [Theory]
    [InlineData("a,b\n1,2\n3\n5,6")]
    [InlineData("a,b\n1,2\n\n5,6")]
    public void A_short_line_fails_by_its_number_after_the_rows_before_it(string text)
    {
        using var rows = CsvParser.Parse(text).GetEnumerator();
        Assert.True(rows.MoveNext());
        Assert.StartsWith("Line 3 ", Assert.Throws<ArgumentOutOfRangeException>(() => rows.MoveNext()).Message);
    }

    [Fact]
    public void Quoted_cells_come_back_as_they_were_written() =>
        Gen.String[Gen.Char["a,\n\""], 1, 6].Where(cell => cell.Any(character => character != '"')).Array[3].Sample(cells =>
        {
            var line = string.Join(',', cells.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\""));
            Assert.Equal(cells, Assert.Single(CsvParser.Parse($"one,two,three\n{line}")).Values);
        });
}
