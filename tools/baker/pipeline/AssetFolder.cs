using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Ravenmoor.Baker;

/// <summary>The folder of asset sources, as the stages see it.</summary>
public sealed class AssetFolder
{
    public AssetFolder(string root)
    {
        Root = Path.GetFullPath(root);
        Drawings = new DrawingLibrary(this);
    }

    public string Root { get; }

    public DrawingLibrary Drawings { get; }

    /// <summary>The matching files in a folder and below it, in a fixed order.</summary>
    public IEnumerable<string> Files(string folder, string pattern)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
    }

    /// <summary>A file's path below the assets, without its extension and with forward slashes.</summary>
    public string ResourcePath(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(Root, file), null).Replace('\\', '/');

    /// <summary>Reads a YAML file with camel-case keys. An unknown or repeated key is a fault.</summary>
    public static T ReadYaml<T>(string file)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithDuplicateKeyChecking()
                .Build()
                .Deserialize<T>(File.ReadAllText(file)) ?? throw new SourceException(new(file), "the file is empty");
        }
        catch (YamlException fault)
        {
            throw new SourceException(new(file, (int)fault.Start.Line), fault.GetBaseException().Message);
        }
    }
}
