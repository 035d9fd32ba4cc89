namespace Wardlight.Content;

/// <summary>A small content tree in a temporary folder, for tests. It is built without the game's art and templates.</summary>
public sealed class ScratchContent : IDisposable
{
    public ContentFolders Folders { get; } = new(Directory.CreateTempSubdirectory("wardlight-content-").FullName);

    public cAssetPackInfo[] Catalogue => cAssetPackData.Parse(File.ReadAllBytes(Folders.Output.Catalogue)).data;

    /// <param name="path">Below content/.</param>
    public ScratchContent Write(string path, string text)
    {
        AtomicFile.Write(Path.Combine(Folders.Sources, path), System.Text.Encoding.UTF8.GetBytes(text));
        return this;
    }

    public ContentBuild NewBuild(params BuildJob[] extraJobs) =>
        new(Folders)
        {
            StepFilter = step => step.Split('.')[0] is nameof(TableStep) or nameof(AssetFileStep),
            ExtraJobs = extraJobs,
        };

    public BuildReport Build(params BuildJob[] extraJobs) => NewBuild(extraJobs).Run();

    /// <summary>The catalogue's entry for a pack such as "MdF_Output/Data".</summary>
    public cAssetPackInfo Pack(string name) =>
        Catalogue.Single(pack => pack.path == AssetPackLoadExecuter.GetAssetPackFileName(name));

    public void Dispose() => Directory.Delete(Folders.Root, recursive: true);
}
