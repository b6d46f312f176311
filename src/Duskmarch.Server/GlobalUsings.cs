global using Dapper;
global using Duskmarch.Server.Storage;
global using Duskmarch.Server.Wire;
global using Microsoft.Data.Sqlite;
