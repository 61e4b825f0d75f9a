/*
 * Builds the database from the two arguments; exits with 0 when built, 1 on a source fault, 2 on
 * wrong usage.
 */
using Tessik.Tables;

if (args is not [var sourceFolder, var databaseFile])
{
    Console.Error.WriteLine("Usage: Tessik.Tables SOURCE_FOLDER DATABASE_FILE");
    return 2;
}

try
{
    DatabaseBuilder.Build(sourceFolder, databaseFile);
    return 0;
}
catch (SourceFault fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
