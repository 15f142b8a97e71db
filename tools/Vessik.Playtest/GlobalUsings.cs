global using Vessik.Engine;
global using Vessik.Game;
global using Vessik.Protocol;
