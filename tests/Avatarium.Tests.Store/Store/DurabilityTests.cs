/*
 * Checks that a write reported as done is still there after the writing process is killed. A
 * separate probe process writes numbered keys and a growing list into a temporary directory and
 * prints "ack n" lines, which the test reads until it has enough and then kills the probe. The
 * test then opens the same directory itself, which has to wait until the probe is dead, and checks
 * the contents up to the last acknowledged number.
 */
using Avatarium.Core;
using Avatarium.Store;
using Avatarium.UI;

namespace Avatarium.Tests.Store;

[Collection("Store")]
public sealed class DurabilityTests
{
    [Fact]
    public void EveryAcknowledgedWriteSurvivesSigkill()
    {
        string dir = Path.Combine(Path.GetTempPath(), "avatarium-durability-" + Guid.NewGuid().ToString("N"));
        try
        {
            int acked = 0;
            using (var probe = new StoreProbeProcess("write", dir, "100000"))
            {
                // Let it run well into the sequence, then kill it in the middle of its writes.
                while (acked < 300)
                {
                    string? line = probe.ReadLine(TimeSpan.FromSeconds(60));
                    Assert.NotNull(line);
                    // "ack 17" gives 17; the number is the highest write known to be complete.
                    acked = int.Parse(line!["ack ".Length..]);
                }
                probe.KillHard();
                Assert.NotEqual(0, probe.Process.ExitCode);
                // Lines already printed before the kill are acknowledged writes too.
                string? rest;
                // Output still buffered in the pipe raises the number to be checked; null means
                // the stream has ended.
                while ((rest = probe.ReadLine(TimeSpan.FromSeconds(10))) != null)
                    if (rest.StartsWith("ack ", StringComparison.Ordinal)) acked = int.Parse(rest["ack ".Length..]);
            }
            Assert.True(acked < 100000, "the probe finished before it was killed");

            KeyValueStore.Open(dir);
            try
            {
                for (int i = 1; i <= acked; i++)
                    Assert.Equal(i, KeyValueStore.GetInt("probe_" + i));
                List<int> list = KeyValueStore.GetJsonRecord<List<int>>("probe_list")!;
                // The list may be longer than the last acknowledged number, because the kill can
                // fall between a write and its line.
                Assert.True(list.Count >= acked);
                // Whatever its length, it must run 1, 2, 3 and so on without a gap.
                Assert.Equal(Enumerable.Range(1, list.Count), list);
                Assert.False(KeyValueStore.HasKey("probe_list.damaged"));
                KeyValueStore.Save("after", 1); // still writable
                Assert.Equal(1, KeyValueStore.GetInt("after"));
            }
            finally
            {
                KeyValueStore.Close();
            }
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
    }
}
