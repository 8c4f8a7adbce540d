/*
 * Guards the folder layering of the Content project by reading its C# sources from disk and
 * handing each one to ContentLayers.Check, together with a map of type names that reflection
 * builds from the compiled assembly. One test looks for references that break the order, and
 * another ties each file's namespace to its folder and each folder to a layer. The theory then
 * feeds the same check small invented sources, so a check that finds nothing, or too much, cannot
 * pass unnoticed. The two tests over real files collect their findings before asserting, so one
 * failing run lists them all.
 */
using Xunit;

namespace Sevenfold.Content.Tests.Architecture;

public sealed class ContentLayersTests
{
    private static readonly string Source = RepositoryFolder.File("src", "Sevenfold.Content");

    /// <summary>Every top-level type of Content by name, with the namespaces that declare one so named.</summary>
    private static readonly IReadOnlyDictionary<string, string[]> Types = typeof(GameContent).Assembly.GetTypes()
        .Where(t => !t.IsNested && t.Namespace != null && ContentLayers.FolderOf(t.Namespace) != null && !t.Name.StartsWith('<'))
        .GroupBy(t => t.Name.Split('`')[0])
        .ToDictionary(g => g.Key, g => g.Select(t => t.Namespace!).Distinct().ToArray());

    /// <summary>
    /// The separators on both sides make the filter match whole folder names: a folder "objects"
    /// stays in, while build output under "obj" and "bin" is left out.
    /// </summary>
    private static IEnumerable<string> SourceFiles() =>
        Directory.EnumerateFiles(Source, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
                        && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));

    [Fact]
    public void No_folder_of_content_reaches_beside_or_above_its_layer()
    {
        var violations = SourceFiles()
            .SelectMany(f => ContentLayers.Check(Path.GetRelativePath(Source, f), File.ReadAllText(f), Types))
            .Select(v => v.ToString())
            .ToList();

        Assert.True(violations.Count == 0, string.Join("\n", violations));
    }

    [Fact]
    public void Every_file_declares_the_namespace_of_its_folder_and_every_folder_has_a_layer()
    {
        var wrong = new List<string>();
        foreach (var file in SourceFiles())
        {
            var relative = Path.GetRelativePath(Source, Path.GetDirectoryName(file)!);
            // A file in World/Things must declare "Sevenfold.Content.World.Things"; one directly
            // in the root has the relative path "." and must declare the bare name.
            var expected = relative == "." ? "Sevenfold.Content" : "Sevenfold.Content." + relative.Replace(Path.DirectorySeparatorChar, '.');
            // This is a plain text match that includes the semicolon, so only file-scoped
            // namespace declarations satisfy it.
            if (!File.ReadAllText(file).Contains($"namespace {expected};")) wrong.Add($"{file}: not in {expected}");
            if (ContentLayers.LayerOf(ContentLayers.FolderOf(expected)!) < 0) wrong.Add($"{file}: {relative} stands in no layer");
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>Small files that each make one reference; the check must tell the wrong ways from the right.</summary>
    [Theory]
    [InlineData("using Sevenfold.Content.Rigs;\nnamespace Sevenfold.Content.Templates;\nstatic class A { const int L = PlayerRig.PlayerLayer; }", "Rigs")]
    [InlineData("namespace Sevenfold.Content.Templates;\nstatic class A { const int L = Sevenfold.Content.World.TileLegend.GroundLayer; }", "World")]
    [InlineData("namespace Sevenfold.Content.Ui;\nstatic class A { static void B() => GameContent.InstallWorldAssets(null!); }", "Scenes")]
    [InlineData("using Sevenfold.Content.Templates;\nnamespace Sevenfold.Content.Ui;\nstatic class A { const int L = CoinTemplates.CoinLayer; }", "Templates")]
    [InlineData("using Sevenfold.Content.Stage;\nnamespace Sevenfold.Content.Templates;\nstatic class A { const int L = DrawOrders.Sky; }", null)]
    [InlineData("using Sevenfold.Content.Rigs;\nnamespace Sevenfold.Content.World.Things;\nstatic class A { const int L = PlayerRig.PlayerLayer; }", null)]
    [InlineData("namespace Sevenfold.Content.Templates;\n// PlayerRig.PlayerLayer, said in a comment\nstatic class A { const string S = \"GameContent\"; static int Layers(int x) => x; }", null)]
    public void The_check_names_a_reference_against_the_order(string source, string? wrongWay)
    {
        // Several uses of one folder count once, and a null expectation stands for an empty list.
        var found = ContentLayers.Check("A.cs", source, Types).Select(v => v.Uses).Distinct().ToList();

        Assert.Equal(wrongWay == null ? [] : [wrongWay], found);
    }
}
