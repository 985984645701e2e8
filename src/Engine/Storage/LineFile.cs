using System.Text;

namespace Brevant.Engine;

/// <summary>A text file that any thread may add lines to. When full it becomes NAME.old, replacing the last.</summary>
public sealed class LineFile
{
    private readonly FolderWriter _folder;
    private readonly string _name;
    private readonly string _path;
    private readonly int _mostBytes;
    private readonly string _loss;

    /// <param name="loss">What goes unkept while the file cannot be written.</param>
    internal LineFile(FolderWriter folder, string name, int mostBytes, string loss) =>
        (_folder, _name, _path, _mostBytes, _loss) = (folder, name, folder.PathOf(name), mostBytes, loss);

    /// <summary>The line is with the system when this returns, so a crash does not lose it.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, _mostBytes / 4)] + "\n");
        // The folder lets one write through at a time.
        _folder.Try(_name, _loss, () => Write(bytes));
    }

    private void Write(byte[] bytes)
    {
        var file = _folder.Open(_name, Opening.Append);
        try
        {
            if (RandomAccess.GetLength(file) + bytes.Length > _mostBytes)
            {
                file.Dispose();
                _folder.KeepOnlyAFile(_name + ".old");
                File.Move(_path, _path + ".old", overwrite: true);
                file = _folder.Open(_name, Opening.Append);
            }
            var end = RandomAccess.GetLength(file);
            try
            {
                RandomAccess.Write(file, bytes, end);
            }
            catch (IOException)
            {
                // Half a line would spoil the next one too.
                RandomAccess.SetLength(file, end);
                throw;
            }
        }
        finally
        {
            file.Dispose();
        }
    }
}
