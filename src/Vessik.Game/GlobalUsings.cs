global using Vessik.Engine;
