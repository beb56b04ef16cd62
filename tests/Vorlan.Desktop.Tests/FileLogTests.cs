/*
 * Runs the log on a memory stream that can be switched to fail like a full disk.
 */
namespace Vorlan.Desktop.Tests;

public class FileLogTests
{
    // A disk that fills up under the log: lines are dropped and closing it at the quit throws nothing.
    [Fact]
    public void ALogOnADiskThatFillsUpDropsLinesAndClosesQuietly()
    {
        var disk = new Disk();
        // AutoFlush sends each line to the stream at once, so "written" has arrived before the
        // disk fills up.
        var log = new FileLog(new StreamWriter(disk) { AutoFlush = true });
        log.Info("written");
        disk.Full = true;
        log.Info("a line that cannot be written");
        log.Error("nor this one");
        log.Dispose();
        // ToArray still works on a memory stream that has been closed.
        Assert.Contains("written", System.Text.Encoding.UTF8.GetString(disk.ToArray()));
    }

    private sealed class Disk : MemoryStream
    {
        public bool Full { get; set; }

        public override void Write(byte[] buffer, int offset, int count)
        {
            ThrowWhenFull();
            base.Write(buffer, offset, count);
        }

        /// <summary>
        /// The writer may use either overload of Write, so both have to fail.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            ThrowWhenFull();
            base.Write(buffer);
        }

        /// <summary>
        /// Flushing a memory stream normally does nothing; here it fails as well, so closing the
        /// log meets the error too.
        /// </summary>
        public override void Flush() => ThrowWhenFull();

        private void ThrowWhenFull()
        {
            if (Full)
                throw new IOException("No space left on device");
        }
    }
}
