/*
 * Keeps uploads in a database file and picks a run for a league from them and the seeds together.
 * Every statement goes through Query, which opens a connection of its own, and Add and Pick take
 * the same lock. Creating the table in the constructor makes an unusable database fail at startup.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Countersteer.Server.Ghosts;

/// <summary>The newest uploaded runs, in SQLite. The seeds stand beside them and are never evicted.</summary>
public sealed class GhostStore
{
    private readonly string connectionText;
    private readonly IReadOnlyList<Ghost> seeds;
    private readonly int capacity;
    /// <summary>
    /// Pick lists ids first and loads one afterwards. Without the lock an Add in between could
    /// evict that row, and Load would index an empty list.
    /// </summary>
    private readonly Lock gate = new();

    public GhostStore(string dataPath, IReadOnlyList<Ghost>? seeds = null, int capacity = 200)
    {
        var file = Path.Combine(Directory.CreateDirectory(dataPath).FullName, "ghosts.db");
        connectionText = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();
        (this.seeds, this.capacity) = (seeds ?? GhostSeeds.All, capacity);
        Query("CREATE TABLE IF NOT EXISTS ghosts (id INTEGER PRIMARY KEY, map INTEGER NOT NULL, score INTEGER NOT NULL, packed BLOB NOT NULL)", static _ => 0);
    }

    public void Add(Ghost ghost)
    {
        lock (gate)
        {
            // Ids count upwards, so with a capacity of 200 the insert of id 201 deletes id 1 and
            // leaves 2 to 201.
            Query(
                "INSERT INTO ghosts (map, score, packed) VALUES ($0, $1, $2); DELETE FROM ghosts WHERE id <= last_insert_rowid() - $3",
                static _ => 0, ghost.Map, ghost.Score, ghost.Packed, capacity);
        }
    }

    /// <summary>Any run within the league's scores, or else the nearest to them.</summary>
    public Ghost? Pick(League league)
    {
        lock (gate)
        {
            // Only ids and scores are read here; the packed data is loaded for the chosen run
            // alone.
            var uploads = Query("SELECT id, score FROM ghosts", static row => (Id: row.GetInt64(0), Score: row.GetInt32(1)));
            // Runs are grouped by distance and one of the closest group is drawn at random. For
            // the band 20,000 to 40,000, scores 25,000 and 30,000 are both at 0 and equally
            // likely; if 19,000 and 45,000 were all there was, 19,000 would win, 1,000 against
            // 5,001. With no runs the result is null.
            var nearest = seeds.Select(static seed => (seed.Score, Load: new Func<Ghost>(() => seed)))
                .Concat(uploads.Select(upload => (upload.Score, Load: new Func<Ghost>(() => Load(upload.Id)))))
                .GroupBy(run => league.DistanceTo(run.Score))
                .MinBy(static runs => runs.Key)?.ToList();
            return nearest?[RandomNumberGenerator.GetInt32(nearest.Count)].Load();
        }
    }

    private Ghost Load(long id) =>
        Query("SELECT map, score, packed FROM ghosts WHERE id = $0", static row => new Ghost(row.GetInt32(0), row.GetInt32(1), (byte[])row[2]), id)[0];

    /// <summary>
    /// Values are bound by position, the first as $0, so their order must follow the numbers in the
    /// SQL.
    /// </summary>
    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var connection = new SqliteConnection(connectionText);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);

        var rows = new List<T>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
