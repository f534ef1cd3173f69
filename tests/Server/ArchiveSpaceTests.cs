/*
 * Checks that ArchiveSpace.TryReplace keeps its check for room and the move of the archive
 * together. The first replace starts a second thread from within its own move and stays there
 * until that thread has ended or blocked. Of 1000 bytes the first takes 600, so the second finds
 * 400 left and must be refused without moving anything.
 */
using SixHeroes.Server;

namespace SixHeroes.Tests;

public sealed class ArchiveSpaceTests
{
    [Fact]
    public void A_second_replace_waits_while_the_first_moves_its_archive_and_then_finds_the_room_taken()
    {
        var space = new ArchiveSpace(room: 1000, used: 0);
        var secondBegun = new ManualResetEventSlim();
        var (secondFits, secondMoved, secondEndedMeanwhile) = (true, false, false);
        var second = new Thread(() =>
        {
            secondBegun.Set();
            secondFits = space.TryReplace(oldBytes: 0, newBytes: 600, () => secondMoved = true);
        });

        var firstFits = space.TryReplace(oldBytes: 0, newBytes: 600, () =>
        {
            second.Start();
            secondBegun.Wait();
            // It either goes all the way through, past the check, or comes to a stop at the gate.
            SpinWait.SpinUntil(() => !second.IsAlive || second.ThreadState.HasFlag(ThreadState.WaitSleepJoin),
                TimeSpan.FromSeconds(10));
            secondEndedMeanwhile = !second.IsAlive;
        });
        // The second thread writes the results compared below, so it must have ended first.
        second.Join();

        Assert.False(secondEndedMeanwhile, "The second replace went through while the first was still moving its archive");
        Assert.Equal((true, false, false), (firstFits, secondFits, secondMoved));
    }
}
