global using System.Numerics;
global using Pickpaw.Engine;
global using Xunit;
