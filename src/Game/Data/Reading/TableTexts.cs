namespace TubbetShop.Game.Data;

/// <summary>The texts of one language, read as strictly as the numbers: a missing one names its file and key.</summary>
internal sealed class TableTexts(TableFiles files, UserData.LocalizeId language)
{
    public string this[string file, string key] => File(file)[key].Text;

    public TableNode File(string file) => files.File($"text/{Texts.Code(language)}/{file}.json");

    public string OfJob(UserData.JobId job, string key) => this[$"jobs/{job}", key];

    /// <summary>The texts under the keys prefix0, prefix1 and so on, of which there must be at least one.</summary>
    public List<string> Numbered(string file, string prefix)
    {
        List<string> found = [this[file, prefix + 0]];
        var texts = File(file);
        while (texts.Optional(prefix + found.Count) is { } next)
            found.Add(next.Text);
        return found;
    }
}
