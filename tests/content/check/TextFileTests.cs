using Quorvane.Vellomar.Content;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// The text files are read when the game starts, and a line it cannot take stops it there. Merges that each add a
/// term are the usual way for one to be given twice.
/// </summary>
public sealed class TextFileTests
{
    public static TheoryData<string> Files =>
        [.. typeof(Texts).Assembly.GetManifestResourceNames().Where(name => name.EndsWith(".txt")).Order()];

    [Theory]
    [MemberData(nameof(Files))]
    public void Each_text_file_gives_each_term_once_on_a_line_of_its_own(string file)
    {
        using var reader = new StreamReader(typeof(Texts).Assembly.GetManifestResourceStream(file)!);
        var source = reader.ReadToEnd();

        var fault = Record.Exception(() => Language.ParseTerms(source, file));

        Assert.True(fault == null, fault?.Message);
    }
}
