using System.Text.Json;

namespace Strata.Tests.Platform;

public class JsonTests
{
    public class Row
    {
        public int ID;
        public string Name = "无名";
        public double[] Costs = [];
        public Row? Next;

        public int Twice => 2 * ID;
    }

    [Fact]
    public void RecordsMapByExactFieldName()
    {
        var rows = RecordJson.FromJson<Row[]>("""[{ "ID": 7, "name": "x", "Costs": [1.5, 1e20] }]""");
        Assert.Equal("""{"ID":7,"Name":"无名","Costs":[1.5,1E+20],"Next":null}""", RecordJson.ToJson(rows[0]));
    }

    [Fact]
    public void UnknownKeysAreListedWithTheirPlaces() =>
        Assert.Equal(
            ["[1].Twice", "[1].Next.Cots"],
            RecordJson.UnknownKeys<List<Row>>("""[{ "ID": 1 }, { "Twice": 2, "Next": { "ID": 3, "Cots": [] } }]""")
        );

    [Theory]
    [InlineData("null")]
    [InlineData("[{")]
    [InlineData("""[{ "ID": "seven" }]""")]
    public void TextThatDoesNotFitIsRefused(string json) =>
        Assert.Throws<JsonException>(() => RecordJson.FromJson<Row[]>(json));

    [Fact]
    public void TheAsciiWriterKeepsOrderAndEscapesInLowerCase() =>
        Assert.Equal(
            """{"z":"\u5f00 \"\\\b\t\n\f\r\u007f<","a":-3,"list":[0.5,true,null],"empty":{}}""",
            AsciiJson.Write(
                new Dictionary<string, object>
                {
                    ["z"] = "开 \"\\\b\t\n\f\r\u007f<",
                    ["a"] = -3,
                    ["list"] = new object?[] { 0.5, true, null },
                    ["empty"] = new Dictionary<string, int>(),
                }
            )
        );
}
