/*
 * Runs one of two jobs, rewriting the readable tables or enciphering them, and returns 0 when it
 * is done, 1 when a file or setting is bad and 2 when the arguments match neither.
 */
using SixHeroes.Tables;

const string Usage = """
    From the repository's root: dotnet run --project tools/Tables -- <command>

      generate                            rewrite the JSON tables in assets/tables from the curves in this tool
      pack <tables> <settings> <output>   encipher a folder of tables under the TextKey; every build of the game does this
    """;

try
{
    // The arguments must match in number too: pack with only two paths gets the usage.
    switch (args)
    {
        case ["generate"]:
            Generator.Generate(Path.Combine("assets", "tables"));
            return 0;
        case ["pack", var tables, var settings, var output]:
            Packer.Pack(tables, settings, output);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception fault) when (fault is IOException or InvalidDataException)
{
    // In this form MSBuild shows the line as the build's error.
    Console.Error.WriteLine($"tables : error : {fault.Message}");
    return 1;
}
