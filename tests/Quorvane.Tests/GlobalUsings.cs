// Beside the playtest tool's own list, which the project file compiles in as well.
global using Quorvane.Playtest;
global using Quorvane.Tests.Support;
global using Xunit;
