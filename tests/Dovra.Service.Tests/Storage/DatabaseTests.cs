/*
 * Runs a real database file in a temporary folder and checks transactions from the caller's side:
 * results, exceptions, rollback and refusal after closing. A test opens the database through Open
 * and must have disposed it before the class's own Dispose deletes the folder.
 */
namespace Dovra.Service.Tests;

/// <summary>Transactions asked for from many threads at once each run alone, and each caller gets its own outcome.</summary>
public sealed class DatabaseTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dovra-db-");

    private Database Open() => new(Path.Combine(folder.FullName, "service.db"));

    [Fact]
    public void Callers_on_many_threads_each_get_the_result_and_the_failure_of_their_own_transaction()
    {
        using var db = Open();
        // Increments and reads back in one statement, so the number returned shows which
        // increments were kept.
        long Count() => db.Number("UPDATE launches SET count = count + 1 RETURNING count");
        var seen = new System.Collections.Concurrent.ConcurrentBag<long>();

        Parallel.For(
            0,
            400,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            i =>
            {
                // Multiples of 4 from 0 to 396 fail, which is 100 calls; the other 300 succeed.
                if (i % 4 != 0)
                {
                    seen.Add(db.Transact(Count));
                    return;
                }
                var failure = Assert.Throws<InvalidOperationException>(() =>
                    db.Transact<long>(() =>
                    {
                        // Counts before throwing, so an increment that was not rolled back would
                        // leave a gap in the numbers seen.
                        Count();
                        throw new InvalidOperationException($"number {i}");
                    })
                );
                Assert.Equal($"number {i}", failure.Message);
            }
        );

        // The failures were undone: the others counted from 1 to 300, each number once.
        Assert.Equal(Enumerable.Range(1, 300).Select(n => (long)n), seen.Order());
    }

    [Fact]
    public void A_closed_database_refuses_to_start_a_transaction()
    {
        var db = Open();
        db.Dispose();
        Assert.Throws<ObjectDisposedException>(() => db.Transact(() => 1));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
