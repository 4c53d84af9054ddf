uniform sampler2D uTexture;

in vec2 vUv;

out vec4 oCouleur;

void main()
{
    oCouleur = texture(uTexture, vUv);
#ifdef ARRIERE_PLAN
    oCouleur.rgb = sousLArrierePlan(oCouleur.rgb, vUv);
#endif
}
