global using GameConfig;
global using GameRandomlyTool;
global using Pickpaw.Engine;
global using System.Numerics;
