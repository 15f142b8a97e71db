global using Vessik.Engine;
global using Vessik.Game;
