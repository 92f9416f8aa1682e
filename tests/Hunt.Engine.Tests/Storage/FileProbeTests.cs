/*
 * Checks that FileProbe reads regular files up to a size limit and tells missing, damaged and
 * non-file paths apart. One overload returns a fresh array, the other fills a buffer the caller
 * keeps between reads and reports the length separately. Each test works in its own temporary
 * folder, which Dispose removes.
 */
using Hunt.Engine.Storage;

namespace Hunt.Engine.Tests.Storage;

public sealed class FileProbeTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("hunt-probe-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(10, 10, FileRead.Read)]
    [InlineData(11, 10, FileRead.Damaged)]
    [InlineData(0, 10, FileRead.Read)]
    [InlineData(10_000, 10_000, FileRead.Read)]
    [InlineData(-1, 10, FileRead.Missing)]
    public void ARegularFileIsReadUpToTheLimit(int size, int limit, FileRead expected)
    {
        string path = Path.Combine(dir, "file");
        // A size of -1 writes nothing, which gives the Missing case; an empty file still counts as
        // Read.
        if (size >= 0)
        {
            File.WriteAllBytes(path, new byte[size]);
        }

        Assert.Equal(expected, FileProbe.TryRead(path, limit, out byte[] bytes, out _));
        // The limit is inclusive, and a result other than Read hands back an empty array, not a
        // partial one.
        Assert.Equal(expected == FileRead.Read ? size : 0, bytes.Length);
    }

    [LinuxTheory]
    [InlineData("/dev/zero", FileKind.Special)]
    [InlineData("/dev/null", FileKind.Special)]
    [InlineData("/", FileKind.Directory)]
    public void WhatIsNoFileIsNeitherReadNorTakenForOne(string path, FileKind kind)
    {
        Assert.Equal(kind, FileProbe.Kind(path));
        // The path exists, so the result is Damaged and not Missing. Reading /dev/zero to its end
        // would not finish.
        Assert.Equal(FileRead.Damaged, FileProbe.TryRead(path, 10, out byte[] bytes, out string problem));
        Assert.Empty(bytes);
        Assert.Contains("not a file", problem);
    }

    /// <summary>A buffer kept from a larger file must neither show its old bytes nor let a file past the limit through.</summary>
    [Theory]
    [InlineData(5_000, 10, 10_000, FileRead.Read)]
    [InlineData(5_000, 20, 10, FileRead.Damaged)]
    [InlineData(10, 9_000, 10_000, FileRead.Read)]
    [InlineData(10, 0, 10, FileRead.Read)]
    public void AKeptBufferReadsEachFileAsItIs(int first, int second, int limit, FileRead expected)
    {
        string path = Path.Combine(dir, "file");
        // The first file is all ones and the second holds only values from 2 to 8, so a byte left
        // over from the first read would show in the comparison.
        File.WriteAllBytes(path, Enumerable.Repeat((byte)1, first).ToArray());
        byte[] buffer = [];
        Assert.Equal(FileRead.Read, FileProbe.TryRead(path, 10_000, ref buffer, out int length, out _));
        Assert.Equal(first, length);

        byte[] content = Enumerable.Range(0, second).Select(i => (byte)(i % 7 + 2)).ToArray();
        File.WriteAllBytes(path, content);
        Assert.Equal(expected, FileProbe.TryRead(path, limit, ref buffer, out length, out string problem));
        if (expected == FileRead.Read)
        {
            // The buffer may be longer than the file, as with 10 bytes read after 5,000, so only
            // the first length bytes count.
            Assert.Equal(content, buffer[..length]);
        }
        else
        {
            // The 20-byte file would fit the kept buffer, but the limit of 10 decides, not the
            // room available.
            Assert.Equal(0, length);
            Assert.Contains("larger than", problem);
        }
    }
}
