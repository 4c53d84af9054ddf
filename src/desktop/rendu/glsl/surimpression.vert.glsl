layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aCouleur;

uniform vec4 uFenetre;

out vec2 vUv;
out vec4 vCouleur;

void main()
{
    vUv = aUv;
    vCouleur = aCouleur;
    gl_Position = vec4(aPosition / uFenetre.xy * 2.0 - 1.0, 0.0, 1.0);
}
