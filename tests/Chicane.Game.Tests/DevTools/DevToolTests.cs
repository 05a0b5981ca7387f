/*
 * Tests the developer tools: the replay recorder, the acceleration estimator, the lining up of
 * children, the CSV export and the table upload. Each test sets up a fresh world or game, runs one
 * tool and judges it by the bytes or lines it writes, the messages it logs or shows, or the
 * positions it leaves behind. The upload test talks to a local server made by Echo, whose answer
 * repeats what was sent.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Chicane.Content.Startup;
using Chicane.Game.DevTools.Csv;
using Chicane.Game.DevTools.Debugging;
using Chicane.Game.DevTools.ReplayKelvish;
using Chicane.Game.DevTools.SceneUtilities;
using Chicane.Game.Foundation.Save;

namespace Chicane.Game.Tests.DevTools;

public class DevToolTests
{
    private const string OneFrameOfA =
        "9281009193A14193CA3F800000CA40000000CA4040000094CA00000000CA00000000CA00000000CA3F80000001";

    [Fact]
    public void ARecordingHasItsFixedBytes() => Fresh.World(_ =>
    {
        // One frame with one object is enough to pin the format: a change in the order of fields
        // or the width of numbers alters the bytes, even if the game could still read back its own
        // files.
        var recording = new ReplayData { framesrecorded = 1 };
        recording.RecordThisData(0, [new ObjectData("A", new Vector3(1, 2, 3), Quaternion.Identity)]);
        Assert.Equal(OneFrameOfA, Convert.ToHexString(ResolverMessagePack.Encode(recording)));
    });

    [Theory]
    [InlineData("")]
    [InlineData("C0")]
    [InlineData("92C001")]
    [InlineData("928000")]
    [InlineData("92810091C001")]
    [InlineData("9281009193A14193CA3F80")]
    [InlineData("92DFFFFFFFFF")]
    public void AMalformedRecordingIsLoggedAndIgnored(string hex) => Fresh.Game(player =>
    {
        // The file is put in place only after the boot, so the click has to deal with what is on
        // the disk at that moment.
        player.Boot(scene: "Replay");
        Directory.CreateDirectory(Path.GetDirectoryName(ReplayRecorder.FilePath)!);
        File.WriteAllBytes(ReplayRecorder.FilePath, Convert.FromHexString(hex));
        player.Click("RePlay");
        player.UntilSees("Failed loading recording from disk ");
    });

    [Fact]
    public void ARecordingThatCannotBeWrittenSaysSo() => Fresh.Game(player =>
    {
        // A file that already has the folder's name makes the write fail without any change of
        // permissions.
        File.WriteAllText(Path.Combine(player.DataFolder, "Vantreo"), "a file where the folder should be");
        player.Boot(scene: "Replay");
        player.Click("Record");
        player.Click("Stop");
        player.UntilSees("The recording could not be written");
    });

    /// <summary>
    /// In the first case the speed starts at 30 and gains 50 a second: the square root of 30² + 2 ×
    /// 50 × 160 is 130, reached after (130 - 30) / 50 = 2 seconds. In the second the limit of 100
    /// is reached after 1.4 seconds and 91 metres, and the other 909 metres take 9.09 seconds,
    /// 10.49 in all.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, 160, "Initial Velocity 30|Acceleration 50|Final Velocity After Distance 130|TIME REQUIRED 2")]
    [InlineData(0.5f, 1, 1000, "Speed Limit Reached|TIME REQURED 10.49")]
    [InlineData(0, 1, 100, "Initial Velocity 30|Acceleration 0|Final Velocity After Distance 30|TIME REQUIRED 3.333333")]
    [InlineData(0.5f, 0.2f, 100, "Speed Limit Reached|TIME REQURED 5.05")]
    [InlineData(0, 0.2f, 100, "Speed Limit Reached|TIME REQURED 5")]
    [InlineData(0.5f, 0.3f, 0, "Initial Velocity 30|Acceleration 50|Final Velocity After Distance 30|TIME REQUIRED 0")]
    [InlineData(0.5f, 2, 0, "Initial Velocity 30|Acceleration 50|Final Velocity After Distance 30|TIME REQUIRED 0")]
    public void TheEstimatorLogsItsWorking(
        float acceleration, float topSpeed, float metres, string expected) => Fresh.World(player =>
    {
        // The expected messages have decimal points, which a machine's own culture might print as
        // commas.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var cars = Databases.Read().CarsDatabaseScriptable;
        var car = cars.GetCarDetails("newcar1");
        // The copy under a new tag changes only acceleration and top speed, and the entry for
        // "newcar1" stays as it was.
        cars._CarsDictionary["test"] = car with
        {
            CarPerformanceEndless = car.CarPerformanceEndless with { CarMaxAcceleration = acceleration, CarTopSpeed = topSpeed },
        };
        new EstimateCarBehaviour { CarsDatabaseScriptable = cars, CarTag = "test", distanceInMeters = metres }.Calculate();
        Assert.Equal(expected, string.Join('|', player.Logged.Select(entry => entry.Message)));
    });

    /// <summary>
    /// With more cones than spots the extra cone stays where it is. With more spots than cones the
    /// call throws at the spot that has no counterpart, but only after both cones have moved.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(0, 2, 0)]
    public void LiningUpMovesEachChildOntoItsCounterpartInTheWorld(int spots, int cones, int moved) => Fresh.World(_ =>
    {
        // The groups stand apart, so a copied local position would land in the wrong place.
        var one = new Node("Spots").At(0, 0, 5).With(Enumerable.Range(1, spots).Select(i => new Node("Spot").At(i, 0, 0))).Spawn();
        var two = new Node("Cones").At(10, 0, 0).With(Enumerable.Range(1, cones).Select(_ => new Node("Cone"))).Spawn();
        var liner = new Temp { One = one, Two = two };

        if (spots > cones)
        {
            Assert.Throws<ArgumentOutOfRangeException>(liner.TempFunc);
        }
        else
        {
            liner.TempFunc();
        }

        // The spot at index i stands at i + 1 within a group at (0, 0, 5), so its cone must end at
        // (i + 1, 0, 5); an unmoved cone is still at its group's (10, 0, 0). This is checked after
        // the throw as well.
        for (var i = 0; i < cones; i++)
        {
            Assert.Equal(i < moved ? new Vector3(i + 1, 0, 5) : new Vector3(10, 0, 0), two.Children[i].Position);
        }
    });

    [Fact]
    public void OnlyTheFieldsThatNeedItAreQuotedAndTheHeaderComesOnce() => Fresh.World(player =>
    {
        // A decimal comma turns the health into 75,5, which must be quoted because the comma also
        // separates fields. The invariant culture is read-only, so a clone is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        var saver = new SaveToCSV { csvPath = Path.Combine(player.DataFolder, "rows.csv") };
        saver.SaveToCsv();
        // This name holds both a comma and quotes, the next one only quotes. Either is reason
        // enough to quote the field, and the quotes inside are doubled.
        saver.playerName = "Doe, \"Jo\"";
        saver.SaveToCsv();
        saver.playerName = "Jo \"Ace\"";
        saver.SaveToCsv();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        string[] expected =
        [
            "PlayerName,Score,Health,Time",
            "Player1,100,\"75,5\",03/02/2026 12:00:00",
            "\"Doe, \"\"Jo\"\"\",100,\"75,5\",03/02/2026 12:00:00",
            "\"Jo \"\"Ace\"\"\",100,\"75,5\",03/02/2026 12:00:00",
        ];
        Assert.Equal(expected, File.ReadAllLines(saver.csvPath));
    });

    [Theory]
    [InlineData(200, "Upload succeeded: text/csv é,b")]
    [InlineData(500, "Upload failed: HTTP 500 Internal Server Error")]
    [InlineData(null, "Nothing was sent: set \"sheetUploadAddress\" in settings.json.")]
    public void AnUploadGoesToTheAddressInTheSettingsAndLogsTheAnswer(int? status, string expected) => Fresh.Game(player =>
    {
        // A null status starts no server and leaves the address in the settings blank, which is
        // the case where nothing is sent.
        using var server = status is { } code ? Echo(code) : null;
        var table = Path.Combine(player.DataFolder, "table.csv");
        // The table is saved as UTF-16 with a byte order mark. Echo's reader takes text without a
        // mark as UTF-8, so the é returns intact only if the bytes sent are UTF-8 or carry a mark
        // of their own.
        File.WriteAllText(table, "é,b", System.Text.Encoding.Unicode);
        File.WriteAllText(
            Path.Combine(player.DataFolder, "settings.json"),
            $$"""{ "sheetUploadAddress": "{{server?.Prefixes.Single()}}" }""");
        player.StartEmpty();

        new Node().Spawn().Add(new GoogleSheetUploader { localCsvPath = table }).UploadToGoogleSheet();
        // The answer comes over a real socket, so each round sleeps a little real time while the
        // game is stepped along.
        player.Until("the upload ends", () => player.Logged.Count > 0, within: 200, meanwhile: () => Thread.Sleep(5));
        Assert.Equal(expected, player.Logged[0].Message);
    });

    /// <summary>Answers one request with its own content type and body.</summary>
    private static HttpListener Echo(int status)
    {
        // Port 0 lets the system choose a free port, which HttpListener needs to be told in its
        // prefix. The probe must stop before the server can listen on the same port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var server = new HttpListener { Prefixes = { $"http://{probe.LocalEndpoint}/" } };
        probe.Stop();
        server.Start();
        // The answer is given in the background, because the test's own thread has to go on
        // stepping the game until the upload ends.
        Task.Run(async () =>
        {
            var call = await server.GetContextAsync();
            var body = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
            call.Response.StatusCode = status;
            // Sending back the content type and body lets the test read in the log what the
            // uploader really sent.
            call.Response.Close(System.Text.Encoding.UTF8.GetBytes($"{call.Request.ContentType} {body}"), willBlock: false);
        });
        return server;
    }
}
