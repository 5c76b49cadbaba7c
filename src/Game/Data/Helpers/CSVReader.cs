using System.Text;

namespace TubbetShop.Game.Data;

/// <summary>Splits comma-separated text into rows of cells.</summary>
public static class CSVReader
{
    /// <summary>Whether the reader stands inside a quoted part.</summary>
    public enum ParsingMode
    {
        None,
        OutQuote,
        InQuote,
    }

    /// <summary>Whitespace before every row but the first is skipped, and rows without any text are dropped.</summary>
    public static List<List<string>> ParseCSV(string src)
    {
        List<List<string>> rows =
        [
            [],
        ];
        var cell = new StringBuilder();
        var mode = ParsingMode.OutQuote;
        for (var i = 0; i < src.Length; i++)
        {
            var c = src[i];
            if (mode == ParsingMode.InQuote)
            {
                if (c != '"')
                    cell.Append(c);
                else if (i + 1 < src.Length && src[i + 1] == '"')
                    cell.Append(src[++i]);
                else
                    mode = ParsingMode.OutQuote;
            }
            else if (c == '"')
                mode = ParsingMode.InQuote;
            else if (c == ',')
                EndCell();
            else if (c is '\r' or '\n')
            {
                EndCell();
                rows.Add([]);
                while (i + 1 < src.Length && char.IsWhiteSpace(src[i + 1]))
                    i++;
            }
            else
                cell.Append(c);
        }
        EndCell();
        rows.RemoveAll(row => row.All(string.IsNullOrEmpty));
        return rows;

        void EndCell()
        {
            rows[^1].Add(cell.ToString());
            cell.Clear();
        }
    }
}
