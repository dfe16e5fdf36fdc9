/*
 * Checks the folder layering by compiling the game sources in memory with Roslyn and tracing each
 * simple name to the file that declares its type. GameSources supplies the files and Layers ranks
 * their paths; a name whose declaring file ranks higher than the file using it is a violation. The
 * compilation has to be free of errors before that search, because a name that does not bind has
 * no symbol and would pass unnoticed.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Bellhop.Tests.Architecture;

public class LayerTests
{
    // The SDK's implicit usings for a library, which the build adds and the sources rely on.
    private const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;" +
        " global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;";

    [Fact]
    public void EveryGameFileSitsInALayer()
    {
        var outside = new List<string>();
        foreach (var (path, _) in GameSources.All())
        {
            if (Layers.Of(path) < 0)
            {
                outside.Add(path);
            }
        }

        Assert.True(outside.Count == 0, "files outside the layer folders: " + string.Join(", ", outside));
    }

    [Fact]
    public void NoLayerUsesALayerAboveIt()
    {
        var sources = GameSources.All();
        var trees = new List<SyntaxTree> { CSharpSyntaxTree.ParseText(ImplicitUsings, path: "ImplicitUsings.cs") };
        foreach (var (path, text) in sources)
        {
            trees.Add(CSharpSyntaxTree.ParseText(text, path: path));
        }

        var compilation = CSharpCompilation.Create(
            "LayerCheck",
            trees,
            PlatformReferences(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).Take(5).ToList();
        Assert.True(errors.Count == 0, "the sources do not bind on their own: " + string.Join("; ", errors));

        // A set, because a file often uses the same type many times and one line for each pair is
        // enough.
        var violations = new SortedSet<string>(StringComparer.Ordinal);
        // The first tree holds the implicit usings, which belong to no layer.
        foreach (var tree in trees.Skip(1))
        {
            // A file outside the layers ranks -1, so its use of a layered type is reported here
            // too.
            int layer = Layers.Of(tree.FilePath);
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var target = DeclaringFile(model.GetSymbolInfo(name).Symbol);
                if (target != null && Layers.Of(target) > layer)
                {
                    violations.Add(tree.FilePath + " uses " + name.Identifier.Text + " of " + target);
                }
            }
        }

        Assert.True(violations.Count == 0, "a lower layer uses a higher one:\n" + string.Join("\n", violations));
    }

    [Theory]
    [InlineData("core/log/Log.cs", 0)]
    [InlineData("platform/ui/text/RichText.cs", 0)]
    [InlineData("hotel/config/GameConfig.cs", 1)]
    [InlineData("places/rooms/RoomView.cs", 2)]
    [InlineData("screens/splash/SplashScreenHudView.cs", 3)]
    [InlineData("game/states/GamePlayState.cs", 4)]
    [InlineData("GlobalUsings.cs", -1)]
    [InlineData("stray/Thing.cs", -1)]
    public void LayersAreReadFromTheTopFolder(string path, int layer) => Assert.Equal(layer, Layers.Of(path));

    private static string? DeclaringFile(ISymbol? symbol)
    {
        // A method, field or property counts for the type that contains it. A namespace has no
        // containing type and gives null, so using directives are not violations by themselves.
        var type = symbol as INamedTypeSymbol ?? symbol?.ContainingType;
        if (type == null)
        {
            return null;
        }

        // Takes a constructed generic back to its declaration, so Foo<int> and Foo<T> lead to the
        // same file.
        type = type.OriginalDefinition;
        foreach (var location in type.Locations)
        {
            // Framework types have no source location and fall through to null. A partial type is
            // judged by its first location that lies in a layer.
            if (location.IsInSource && location.SourceTree?.FilePath is { Length: > 0 } file && Layers.Of(file) >= 0)
            {
                return file;
            }
        }

        return null;
    }

    private static bool IsManagedAssembly(string path)
    {
        try
        {
            // The framework folder can hold native libraries beside the managed ones. Reading the
            // assembly name throws BadImageFormatException for those, and they cannot serve as
            // metadata references.
            System.Reflection.AssemblyName.GetAssemblyName(path);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    private static IEnumerable<MetadataReference> PlatformReferences()
    {
        // Only the shared framework: the game library references nothing else.
        string framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        foreach (var path in Directory.EnumerateFiles(framework, "*.dll"))
        {
            if (IsManagedAssembly(path))
            {
                yield return MetadataReference.CreateFromFile(path);
            }
        }
    }
}
