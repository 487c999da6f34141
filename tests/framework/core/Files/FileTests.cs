/*
 * Checks the path and file helpers, the latter on real files in a temporary folder. xUnit makes a
 * new instance for each test and disposes it afterwards, so tests don't see one another's files.
 * Write creates a file and its folders below root and returns the full path, which is then
 * compared with what a helper lists or leaves behind.
 */
namespace Framework.Tests;

public sealed class FileTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("files-").FullName;

    public void Dispose() => root.DeleteDirIfExists();

    /// <summary>
    /// A ".." takes away the folder before it, passing over "." parts, and stays if none is left:
    /// a/../../../b gives ../../b. A rooted path can't climb above its root. The result need not be
    /// the shortest: a/././b keeps a dot, and the backslash path gets slashes but keeps its "..".
    /// </summary>
    [Theory]
    [InlineData("a/b/../c", "a/c")]
    [InlineData("a/b/../../..", "..")]
    [InlineData("../../a", "../../a")]
    [InlineData("a/../../../b", "../../b")]
    [InlineData("./../a", "../a")]
    [InlineData("a/././../b", "b")]
    [InlineData("/../a", "/a")]
    [InlineData("/a/..", "/")]
    [InlineData("a/././b", "a/./b")]
    [InlineData(@"a\b\..\c", "a/b/../c")]
    public void Normalizing_never_changes_where_a_path_leads(string path, string expected) =>
        Assert.Equal(expected, IOExtension.Normalize(path));

    /// <summary>
    /// Only the last dot of the file name starts an extension, a dot in a folder name doesn't, and
    /// the folder keeps its closing slash.
    /// </summary>
    [Theory]
    [InlineData("a/archive.tar.gz", "a/", "archive.tar", ".gz")]
    [InlineData("README", "", "README", "")]
    [InlineData("v1.2/README", "v1.2/", "README", "")]
    [InlineData(@"C:\v1.2\notes", "C:/v1.2/", "notes", "")]
    public void A_path_comes_apart_into_folder_name_and_extension(
        string path,
        string folder,
        string name,
        string extension
    )
    {
        Assert.Equal(
            (folder, name, extension),
            (path.GetDirPath(), path.GetFileNameWithoutExtend(), path.GetFileExtendName())
        );
        Assert.Equal(folder + name, path.GetFilePathWithoutExtention().MakePathStandard());
    }

    [Fact]
    public void Paths_are_made_relative_and_absolute()
    {
        Assert.Equal(
            "assets/a",
            @"assets\a.json".ConvertAssetPathToAbstractPath().ConvertAbstractToAssetPathWithoutExtention()
        );
        Assert.Equal(("c", "c"), (FileHelper.GetRelativePath("/a/b/c", "/a/b"), "a/b/c/".GetLastDirName()));
        Assert.Equal("路径出错 /a   /b", Record.Exception(() => FileHelper.GetRelativePath("/a", "/b")).Message);
    }

    [Fact]
    public void A_text_that_cannot_be_written_leaves_the_old_file_and_nothing_else()
    {
        string path = Write("notes.txt", "城堡");
        // Half of a surrogate pair has no UTF-8 form, so saving fails in the encoding.
        const char HalfACharacter = '\ud800';

        Assert.ThrowsAny<ArgumentException>(() => $"broken {HalfACharacter}".SaveText(path));

        Assert.Equal("城堡"u8.ToArray(), File.ReadAllBytes(path));
        // Finding just the one file shows that no partly written one was left beside it.
        Assert.Equal([path], root.GetDirSubFilePathList());
    }

    [Fact]
    public void A_copy_over_a_longer_file_leaves_no_tail_and_one_over_itself_loses_nothing()
    {
        string text = new('x', 70_000);
        // The target is four characters longer, so writing over it without cutting it off would
        // leave "tail" at the end.
        var (from, to) = (Write("from", text), Write("to", text + "tail"));

        FileHelper.CopyFileStreaming(from, to);
        // Must throw before the target is emptied, since that is also the source.
        Assert.Throws<IOException>(() => FileHelper.CopyFileStreaming(to, to));

        Assert.Equal(text, to.ReadText());
    }

    [Fact]
    public void Searches_list_a_folders_own_files_before_those_below_it()
    {
        var (top, _, deep, other) = (Write("z.txt"), Write("z.png"), Write("sub/a.txt"), Write("sub/b/c.png"));
        List<string> listed = [];
        List<string> visited = [];

        FileHelper.DeepSearchDirFiles(root, ref listed, "*.txt");
        // Unlike the list form, this one applies the pattern just to the top folder: z.png is
        // passed over, but sub/b/c.png is visited.
        FileHelper.DeepSearchDirFiles(root, file => visited.Add(file.FullName), "*.txt");

        Assert.Equal([top, deep], listed);
        Assert.Equal([top, deep, other], visited);
        // The suffix is compared without regard to case.
        Assert.Equal([top, deep], root.GetDirSubFilePathList(suffix: ".TXT"));
        root.EmptyDirIfExists();
        Assert.Empty(root.GetDirSubDirNameList());
    }

    private string Write(string name, string text = "")
    {
        string path = Path.GetFullPath(name, root);
        path.MakeFileDirectoryExist();
        text.SaveText(path);
        return path;
    }
}
