/*
 * Checks saved documents and the rolling log. Most tests use the driver's in-memory save folder,
 * where they can plant bytes or forbid writing; one uses a real temporary folder to see which
 * files are left. Failures are expected to show up as warnings and default or old values, not as
 * exceptions.
 */
using System.Text;

namespace Lillyhop.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly StageDriver _driver = new();

    private DocumentStore Saves => _driver.Stage.Saves;

    private MemoryFolder Files => _driver.Host.SaveFiles;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2")]
    [InlineData("\u0001\u00ff\u0000")]
    [InlineData("null")]
    [InlineData("{\"a\": 1}")]
    public void An_unreadable_document_is_set_aside_and_read_as_its_default(string content)
    {
        for (var time = 1; time <= 2; time++)
        {
            // Latin-1 turns each character into one byte and back, so bytes that are not valid
            // UTF-8 can be planted and compared exactly.
            Files.Write("Key.json", Encoding.Latin1.GetBytes(content));

            Assert.Equal([7], Saves.Load<List<int>>("Key", [7]));
            // The second damaged document gets the next number and does not overwrite the first.
            Assert.Equal(content, Encoding.Latin1.GetString(Files.Read($"Key.damaged{time}")));
        }

        Assert.False(Saves.Exists("Key"));
        Assert.Equal(2, _driver.Warnings.Count);
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_value()
    {
        Saves.Save("Key", 1);
        Files.IsReadOnly = true;

        Saves.Save("Key", 2);

        Assert.Equal(1, Saves.Load("Key", 0));
        Assert.Single(_driver.Warnings);
    }

    [Fact]
    public void On_disk_a_half_written_file_is_ignored_and_a_key_cannot_leave_the_folder()
    {
        var root = Directory.CreateTempSubdirectory();
        var store = new DocumentStore(new DiskFolder(Path.Combine(root.FullName, "saves")));
        store.Save("Key", 1);
        File.WriteAllText(Path.Combine(root.FullName, "saves", "Key.json.tmp"), "2");

        Assert.Equal(1, store.Load("Key", 0));
        store.Save("Key", 3);
        // The listing below starts one level above the saves folder, so a file written through
        // this key would show up there. The leftover .tmp file must be gone as well.
        store.Save("../Outside", 4);

        Assert.Equal(3, store.Load("Key", 0));
        Assert.Equal(["Key.json"], root.GetFiles("*", SearchOption.AllDirectories).Select(file => file.Name));
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_rolling_file_stays_within_its_size_and_keeps_the_latest_lines()
    {
        var log = new RollingFile(Files, "log", mostBytes: 100);

        for (var line = 0; line < 1000; line++)
        {
            log.TryAppend($"line {line}");
        }

        // The lines come to 8,890 bytes, yet at most twice the limit is kept, the newest in "log".
        Assert.InRange(Files.Names().Sum(name => Files.Read(name).Length), 100, 200);
        Assert.EndsWith("line 999\n", Encoding.UTF8.GetString(Files.Read("log")));
    }
}
