/*
 * Checks that PlainFile reads only ordinary files within a size bound, and that opening a file to
 * append neither follows links nor loses bytes when many open it at once. OddFiles plants the
 * pipes, endless and sparse files, and calls that might block on them run inside OddFiles.Within.
 * Each test works in its own temporary folder, deleted at the end.
 */
using System.Text;

namespace Tavrin.Engine.Tests;

public sealed class PlainFileTests : IDisposable
{
    /// <summary>
    /// The bound in bytes, and inclusive: 1000 are read and 1001 refused.
    /// </summary>
    private const int Most = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("tavrin-plain").FullName;

    private string PathOf(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [UnixTheory]
    [InlineData("pipe")]
    [InlineData("zero")]
    [InlineData("sparse")]
    public void WhatIsNoFileOrTooLargeIsRefusedWithoutBlockingOrBeingReadWhole(string what)
    {
        OddFiles.Plant(PathOf("odd"), what);
        Assert.Throws<NotPlainFileException>(() => OddFiles.Within(() => PlainFile.ReadText(PathOf("odd"), Most)));
    }

    [Fact]
    public void AFileReadsUpToItsBoundAndAsItsByteOrderMarkSays()
    {
        File.WriteAllBytes(PathOf("most"), new byte[Most]);
        File.WriteAllBytes(PathOf("over"), new byte[Most + 1]);
        // Encoding.Unicode writes UTF-16 with its byte order mark, so the reader has to choose the
        // encoding by the mark; neither mark may show up in the text returned.
        File.WriteAllText(PathOf("wide"), "{\"завод\": 1}", Encoding.Unicode);
        File.WriteAllText(PathOf("marked"), "厂", new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(Most, PlainFile.ReadBytes(PathOf("most"), Most)!.Length);
        Assert.Throws<NotPlainFileException>(() => PlainFile.ReadBytes(PathOf("over"), Most));
        Assert.Equal("{\"завод\": 1}", PlainFile.ReadText(PathOf("wide"), Most));
        Assert.Equal("厂", PlainFile.ReadText(PathOf("marked"), Most));
        // A missing file is null and not an exception, unlike one that is refused.
        Assert.Null(PlainFile.ReadText(PathOf("absent"), Most));
    }

    // Each writes its own byte at its own place: none may delete a file that another has just made and writes to.
    [UnixTheory]
    [InlineData(8)]
    public async Task ManyThatOpenAFileAtOnceAllGetTheSameFile(int openers)
    {
        for (int round = 0; round < 50; round++)
        {
            // The file must be absent at the start of a round, since the race is over who creates
            // it. Fifty rounds give the race many chances to go wrong.
            File.Delete(PathOf("log"));
            using var start = new Barrier(openers);
            void Open(int opener)
            {
                // Releases the openers together once the last has arrived.
                start.SignalAndWait();
                using FileStream log = PlainFile.OpenToAppend(PathOf("log"));
                // The offset is the opener's own number, so with 8 openers the file must end as
                // the bytes 0 to 7. A byte written to a file that was then deleted would be
                // missing or read as zero.
                RandomAccess.Write(log.SafeFileHandle, [(byte)opener], opener);
            }

            // A thread each, as all wait for all at the start.
            await Task.WhenAll(Enumerable.Range(0, openers).Select(
                opener => Task.Factory.StartNew(() => Open(opener), TaskCreationOptions.LongRunning)));
            Assert.Equal(Enumerable.Range(0, openers).Select(opener => (byte)opener), File.ReadAllBytes(PathOf("log")));
        }
    }

    // A link leads the log out of the folder; a pipe would block the writer until something read it.
    [UnixTheory]
    [InlineData("symbolic link", true)]
    [InlineData("hard link", true)]
    [InlineData("pipe", false)]
    public void AddingNeverWritesThroughALinkNorBlocks(string what, bool beginsAfresh)
    {
        // Lies beside the test's folder and not in it, so Dispose does not remove it and the
        // finally block must.
        string outside = Path.Combine(Directory.GetParent(folder)!.FullName, $"{Path.GetFileName(folder)}.outside");
        File.WriteAllText(outside, "kept\n");
        try
        {
            if (what == "symbolic link")
                File.CreateSymbolicLink(PathOf("log"), outside);
            else
                OddFiles.Plant(PathOf("log"), what, outside);

            long Append()
            {
                using FileStream log = PlainFile.OpenToAppend(PathOf("log"));
                log.Write("line\n"u8);
                return log.Position;
            }

            if (beginsAfresh)
            {
                // "line\n" is 5 bytes, so a fresh file ends at 5 and the second append at 10. Had
                // the first followed the link, it would have ended at 10, after the 5 bytes of
                // "kept\n".
                Assert.Equal(5, OddFiles.Within(Append));
                Assert.Equal(10, OddFiles.Within(Append));
                Assert.Equal("line\nline\n", File.ReadAllText(PathOf("log")));
                Assert.Null(new FileInfo(PathOf("log")).LinkTarget);
            }
            else
            {
                // A pipe is refused and not replaced, unlike a link.
                Assert.ThrowsAny<IOException>(() => OddFiles.Within(Append));
            }

            // For a hard link this is the check that counts, as LinkTarget is null for those in
            // any case.
            Assert.Equal("kept\n", File.ReadAllText(outside));
        }
        finally
        {
            File.Delete(outside);
        }
    }
}
