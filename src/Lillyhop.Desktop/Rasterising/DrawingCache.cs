using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Lillyhop.Desktop.Rasterising;

/// <summary>
/// Recordings of the drawings, kept on disk from one run to the next. Reading a drawing's SVG took some 12 ms on average and
/// 900 ms for the world map; loading its recording takes about a tenth of a millisecond.
/// </summary>
/// <remarks>
/// Each sprite has one file, which holds the fingerprint of the document that it was recorded from: a drawing that has changed, or
/// that a new version of the painting library would record differently, is simply read again and its file replaced. A file is
/// written beside its place and moved in, and carries a checksum of its recording, so a run that dies while writing leaves nothing
/// that a later one would trust.
/// </remarks>
public sealed class DrawingCache(string folder)
{
    private const int FingerprintBytes = 32;

    /// <summary>The ending of a file that is being written.</summary>
    private const string Unfinished = ".new";
    private static readonly byte[] Magic = "LHREC\u0001\0\0"u8.ToArray();
    private static readonly byte[] Painter = Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString());

    /// <summary>Under the system's place for caches, or null where there is none that can be written.</summary>
    public static DrawingCache? ForThisUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var root = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            : OperatingSystem.IsMacOS()
                ? Path.Combine(home, "Library", "Caches")
                : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache) ? cache : Path.Combine(home, ".cache");
        try
        {
            if (!Path.IsPathRooted(root))
            {
                return null;
            }

            var folder = Directory.CreateDirectory(Path.Combine(root, "Lillyhop", "Drawings"));
            SweepUnfinished(folder);
            return new DrawingCache(folder.FullName);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return null;
        }
    }

    /// <summary>What identifies a document's recording: its every byte, and the painting library that records it.</summary>
    public static byte[] Fingerprint(XElement document)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Painter);
        using (var writer = XmlWriter.Create(new HashingStream(hash), new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
        {
            document.WriteTo(writer);
        }

        return hash.GetHashAndReset();
    }

    /// <summary>The sprite's recording if one was kept for this very document; null otherwise.</summary>
    public SKPicture? Load(string sprite, ReadOnlySpan<byte> fingerprint)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(PathOf(sprite));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return null;
        }

        var header = Magic.Length + 2 * FingerprintBytes;
        if (file.Length <= header || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return null;
        }

        var kept = file.AsSpan(Magic.Length, FingerprintBytes);
        var checksum = file.AsSpan(Magic.Length + FingerprintBytes, FingerprintBytes);
        var recording = file.AsSpan(header);
        return kept.SequenceEqual(fingerprint) && checksum.SequenceEqual(SHA256.HashData(recording)) ? SKPicture.Deserialize(recording) : null;
    }

    /// <summary>Keeps a recording for the next run; a disk that refuses it costs only the time saved.</summary>
    public void Store(string sprite, ReadOnlySpan<byte> fingerprint, SKPicture picture)
    {
        var target = PathOf(sprite);
        var written = $"{target}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}{Unfinished}";
        try
        {
            using (var data = picture.Serialize())
            using (var file = new FileStream(written, FileMode.Create, FileAccess.Write))
            {
                var recording = data.AsSpan();
                file.Write(Magic);
                file.Write(fingerprint);
                file.Write(SHA256.HashData(recording));
                file.Write(recording);
            }

            File.Move(written, target, overwrite: true);
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            try
            {
                File.Delete(written);
            }
            catch (Exception again) when (again.IsFileFault())
            {
            }
        }
    }

    /// <summary>Deletes what runs that died while writing left behind; another run may be writing now, so only old ones go.</summary>
    private static void SweepUnfinished(DirectoryInfo folder)
    {
        foreach (var file in folder.EnumerateFiles("*" + Unfinished))
        {
            if (DateTime.UtcNow - file.LastWriteTimeUtc > TimeSpan.FromHours(1))
            {
                file.Delete();
            }
        }
    }

    private string PathOf(string sprite) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sprite)).AsSpan(0, 16)) + ".rec");

    /// <summary>A stream that only feeds what is written to it into a hash.</summary>
    private sealed class HashingStream(IncrementalHash hash) : Stream
    {
        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => hash.AppendData(buffer, offset, count);

        public override void Write(ReadOnlySpan<byte> buffer) => hash.AppendData(buffer);

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
